/// <summary>A behaviour of auto-play.</summary>
public class AIBase
{
    public virtual void Reset()
    {
        // TODO: return to the state before the start.
    }
}
