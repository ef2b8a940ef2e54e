/// <summary>Drives one run at a time.</summary>
public class RunCoroutine
{
    // TODO: drive the agent.
    public int Speed { get; set; }
}
