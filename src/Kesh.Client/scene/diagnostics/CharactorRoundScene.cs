/// <summary>
/// Moves a character by joystick or input axes, relative to the free-look camera's heading. Each
/// frame OnFrame reads a direction, lets Act switch the animation, and then turns and moves the
/// body unless the direction is zero. OnCreate must have run first, since ReadDirection takes the
/// heading from the rig obtained there.
/// </summary>
public enum PLAYERACTION
{
    UnKnow = 0,
    STAND = 1,
    RUN = 2,
}

/// <summary>A character that runs round a scene with no server, to look it over.</summary>
public class CharactorRoundScene : MapObject
{
    private const float RunSpeed = 6;
    private const float TurnShare = 0.2f;
    private const float FadeSeconds = 0.1f;
    private const float DirectionStep = 45;

    private CharacterController? body;
    private Animator? motions;
    private CameraRigControllerSceneTest rig = null!;

    public PLAYERACTION MyAction { get; private set; } = PLAYERACTION.STAND;

    public override void OnCreate()
    {
        SceneObject.KeepAcrossScenes();
        (body, motions) = (GetComponent<CharacterController>(), GetComponentInChildren<Animator>());
        rig = SceneObject.GetAddComponent<CameraRigControllerSceneTest>();
    }

    public override void OnFrame()
    {
        var direction = ReadDirection();
        Act(direction == Vector3.Zero ? PLAYERACTION.STAND : PLAYERACTION.RUN);
        if (direction == Vector3.Zero)
            return;
        Transform.Rotation = Quaternion.Blend(Transform.Rotation, Quaternion.LookRotation(direction), TurnShare);
        // Down presses the controller towards the ground; normalizing then leaves about 0.71 of
        // RunSpeed, or 4.2, for the horizontal part.
        body?.Move((direction + Vector3.Down).Normalized * Clock.Delta * RunSpeed);
    }

    private Vector3 ReadDirection()
    {
        var input = Joystick.GetDir != Vector3.Zero
            ? Joystick.GetDir
            : new Vector3(Input.Axis("Horizontal"), 0, Input.Axis("Vertical"));
        if (input.Flat == Vector3.Zero)
            return Vector3.Zero;
        // Snaps to eight directions: an input at 30 degrees is 0.67 steps, rounds to 1 and becomes
        // 45.
        var bearing =
            MathF.Round(MathF.Atan2(input.X, input.Z) * Maths.RadiansToDegrees / DirectionStep) * DirectionStep;
        return Quaternion.Euler(0, bearing + rig.freeLookView.Heading.Value, 0) * Vector3.Forward;
    }

    private void Act(PLAYERACTION action)
    {
        // Fades only on a change, as starting the fade again each frame would keep the clip from
        // playing through.
        if (MyAction != action)
            motions?.CrossFade(action == PLAYERACTION.RUN ? "run" : "stand", FadeSeconds);
        MyAction = action;
    }
}
