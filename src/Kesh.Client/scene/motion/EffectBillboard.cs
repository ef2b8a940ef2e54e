/// <summary>Turns one side of an effect to the camera, and may give it a random or a steady spin.</summary>
public class EffectBillboard : Component
{
    public bool m_bCameraLookAt;
    /// <summary>
    /// Keeps the object's own up direction when it turns; otherwise it tilts with the camera's.
    /// </summary>
    public bool m_bFixedObjectUp;
    public bool m_bFixedStand;
    public AXIS_TYPE m_FrontAxis;
    public ROTATION m_RatationMode;
    public AXIS m_RatationAxis = AXIS.Z;

    /// <summary>Degrees a second.</summary>
    public float m_fRotationValue = 180;

    private float m_fRndValue;
    private float m_fTotalRotationValue;
    private Quaternion m_qOiginal;

    public enum AXIS_TYPE { AXIS_FORWARD, AXIS_BACK, AXIS_RIGHT, AXIS_LEFT, AXIS_UP, AXIS_DOWN }

    public enum ROTATION { NONE, RND, ROTATE }

    public enum AXIS { X, Y, Z }

    /// <summary>
    /// LookAt aims the forward axis, so this extra turn brings the chosen side to where forward
    /// pointed. For AXIS_BACK that is half a turn.
    /// </summary>
    private Quaternion FrontCorrection => m_FrontAxis switch
    {
        AXIS_TYPE.AXIS_BACK => Quaternion.Euler(0, 180, 0),
        AXIS_TYPE.AXIS_RIGHT => Quaternion.Euler(0, 270, 0),
        AXIS_TYPE.AXIS_LEFT => Quaternion.Euler(0, 90, 0),
        AXIS_TYPE.AXIS_UP => Quaternion.Euler(90, 0, 0),
        AXIS_TYPE.AXIS_DOWN => Quaternion.Euler(270, 0, 0),
        _ => Quaternion.Identity,
    };

    public override void OnEnable() => UpdateBillboard();

    public override void OnFirstFrame() => m_qOiginal = Transform.Rotation;

    /// <summary>
    /// Drawn once for each enabling, so that a RND effect keeps its angle until it is enabled
    /// again.
    /// </summary>
    public void UpdateBillboard() => m_fRndValue = Dice.Range(0f, 360f);

    public override void OnLateFrame()
    {
        if (SceneManager.MainCamera.OrNull()?.Transform is not { } camera)
            return;
        // Without m_bCameraLookAt the object faces against the view direction, not towards the
        // camera's position, so its place in the picture does not change its heading.
        var sight = m_bCameraLookAt ? camera.Position : Transform.Position - camera.Forward;
        Transform.LookAt(sight, m_bFixedObjectUp ? Transform.Up : camera.Up);
        Transform.Rotation *= FrontCorrection;
        if (m_bFixedStand)
            Transform.EulerAngles = Transform.EulerAngles with { X = 0 };

        var spin = Vector3.Zero;
        // The enum value is the vector index, so AXIS must stay in the order X, Y, Z. LookAt has
        // just reset the rotation, so ROTATE needs its own running total: at 180 degrees a second,
        // a frame of 0.02 seconds adds 3.6.
        spin[(int)m_RatationAxis] = m_RatationMode switch
        {
            ROTATION.RND => m_fRndValue,
            ROTATION.ROTATE => m_fTotalRotationValue += Clock.Delta * m_fRotationValue,
            _ => 0,
        };
        Transform.Rotate(spin);
    }
}
