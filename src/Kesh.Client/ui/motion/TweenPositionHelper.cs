/*
 * Sets up a PositionTween on its own object at each enabling, adding one if there is none, and
 * restarts it.
 */
using Kesh.Widgets;

/// <summary>Makes its object bob between its resting place and an offset.</summary>
public sealed class TweenPositionHelper : Component
{
    public Vector3 Offset;
    public float tpDelay;
    public float tpDuration;
    public TweenStyle tpStyle = TweenStyle.PingPong;

    private Vector3 localPos;

    private Vector3 tpFrom => localPos;

    private Vector3 tpTo => localPos + Offset;

    /// <summary>
    /// Read once and not at each enabling, as the tween may have left the object in mid-swing and
    /// the resting place would drift.
    /// </summary>
    public override void OnCreate() => localPos = Transform.LocalPosition;

    public override void OnEnable()
    {
        var tween = SceneObject.GetAddComponent<PositionTween>();
        (tween.From, tween.To) = (tpFrom, tpTo);
        (tween.Delay, tween.Duration, tween.Style) = (tpDelay, tpDuration, tpStyle);
        tween.Restart();
    }
}
