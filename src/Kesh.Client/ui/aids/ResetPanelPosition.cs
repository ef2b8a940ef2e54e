using Kesh.Widgets;

/// <summary>Remembers where a scrolling panel started.</summary>
public class ResetPanelPosition : Component
{
    private Vector3? panelPosition;
    private Vector2 panelClipOffset;

    public override void OnFirstFrame() =>
        (panelPosition, panelClipOffset) = (Transform.LocalPosition, RequireComponent<Panel>().ClipOffset);

    public void InitPanelPos()
    {
        // Before its first frame the panel is still at its start.
        if (panelPosition is not { } start)
            return;
        (Transform.LocalPosition, RequireComponent<Panel>().ClipOffset) = (start, panelClipOffset);
        if (GetComponent<SpringPanel>() is { } spring)
            (spring.Target, spring.Enabled) = (start, true);
    }
}
