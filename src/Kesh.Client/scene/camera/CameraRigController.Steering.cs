using Kesh.Widgets;

public partial class CameraRigController
{
    private const float FreeTurn = 180;

    // What a drag up the whole screen does to the offset, at a speed of one.
    private const float ZoomDrop = -2.5f;
    private const float ZoomApproach = 3;

    public Vector3 followOffset = new(0, 7.5f, -9);
    public Vector3 minFollowOffset = new(0, 2.5f, -3);
    public Vector3 maxFollowOffset = new(0, 9, -10.8f);

    /// <summary>Degrees of turn for a drag across the whole screen.</summary>
    public int m_XAxisSpeed = 360;

    public int m_YAxisSpeed = 2;

    /// <summary>Drags steeper than this zoom; the others turn.</summary>
    public float xyAngle = 70;

    // Where the camera was when the drag began.
    private float? m_PressXAxisValue;
    private Vector3? pressOffset;

    /// <summary>The map's heading, in degrees.</summary>
    public float CurXAxis { get; private set; }

    /// <summary>How far the camera may turn from the map's heading.</summary>
    public float EnableXAxis { get; private set; }

    public float curXAxisValue { get; private set; }

    public void InitCameraRotate()
    {
        CurXAxis = SceneManager.InstanceOrNull?.GetMapRotationY() ?? 0;
        EnableXAxis = SceneManager.InstanceOrNull?.GetMapEnableRotation() ?? 0;
        virtualRigBody.Heading.Value = curXAxisValue = CurXAxis;
    }

    /// <summary>Gives the camera a heading, as a drag would.</summary>
    public void TurnTo(float heading) => virtualRigBody.Heading.Value = curXAxisValue = heading;

    public override void OnFrame()
    {
        var drag = WidgetInput.ReadSceneDrag(xyAngle);
        m_PressXAxisValue = drag.Kind == SceneDragKind.Turn ? m_PressXAxisValue ?? curXAxisValue : null;
        pressOffset = drag.Kind == SceneDragKind.Zoom ? pressOffset ?? virtualRigBody.FollowOffset : null;
        if (m_PressXAxisValue is { } heading)
            Turn(heading, drag.Movement.X / Screen.Width);
        if (pressOffset is { } offset)
            Zoom(offset, drag.Movement.Y / Screen.Height * m_YAxisSpeed);
    }

    private void Turn(float from, float screens)
    {
        var heading = from + screens * m_XAxisSpeed;
        if (EnableXAxis < FreeTurn && Math.Abs(heading - CurXAxis) > EnableXAxis)
            heading = CurXAxis + (screens >= 0 ? EnableXAxis : -EnableXAxis);
        TurnTo(heading);
    }

    private void Zoom(Vector3 from, float amount)
    {
        followOffset.Y = Math.Clamp(from.Y + amount * ZoomDrop, minFollowOffset.Y, maxFollowOffset.Y);
        followOffset.Z = Math.Clamp(from.Z + amount * ZoomApproach, maxFollowOffset.Z, minFollowOffset.Z);
        virtualRigBody.FollowOffset = followOffset;
    }
}
