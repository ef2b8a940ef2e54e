using System.Collections;
using Kesh.Widgets;

/// <summary>Lets a panel glide to the bottom of its content.</summary>
public sealed class UpdatePanelScrollview : Component
{
    private const float RestingHeight = 47;

    public Panel panel = null!;
    public SpringPanel spring = null!;
    public Component content = null!;

    /// <summary>A routine for the caller to start: the content needs a frame to be laid out.</summary>
    public IEnumerator UpdateScroll()
    {
        yield return null;
        var excess = Math.Max(0, content.Transform.CaculateWidgetHeight() - panel.Height);
        spring.Enabled = false;
        spring.Target = new Vector3(panel.Transform.LocalPosition.X, RestingHeight + excess, 0);
        spring.Enabled = true;
    }
}
