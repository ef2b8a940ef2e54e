/// <summary>Remembers where a scrolling panel started.</summary>
public class ResetPanelPosition : Component
{
    public void InitPanelPos()
    {
        // TODO: put the panel and its clipping back there.
    }
}
