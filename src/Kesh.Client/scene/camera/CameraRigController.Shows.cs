// The camera's performances: the boss view, a monster's entrance, and the sweep round a target.
public partial class CameraRigController
{
    /// <summary>The follow camera's priority after a boss view.</summary>
    public const int PriorityAfterBoss = 10;

    /// <summary>
    /// Given to the perform camera when a sweep begins; the sweep's Finish takes it back to 0.
    /// </summary>
    private const int PerformPriority = 100;
    /// <summary>
    /// In degrees. A punch starts at 60 - 15 = 45 and ends here, whatever the view was before it.
    /// </summary>
    private const float NormalFieldOfView = 60;

    /// <summary>Whether a monster's entrance is being shown.</summary>
    public bool MonsterAppearShowing { get; private set; }

    /// <summary>
    /// Null until the first sweep. It keeps pointing to the last sweep's body after that sweep is
    /// over.
    /// </summary>
    public OrbitBody? performVirtualRigBody { get; private set; }

    /// <summary>The settings of a boss view; a missing row is logged.</summary>
    public static BossCamTemplate? FindBossCamera(int cameraId)
    {
        var row = BossCamTemplateData.Find(cameraId);
        if (row is null)
            Log.Error($"BossCam配置找不到，ID::{cameraId}");
        return row;
    }

    /// <summary>Narrows a camera's view at once and lets it spring back.</summary>
    public static void PunchFieldOfView(VirtualCamera camera)
    {
        camera.Lens.FieldOfView = NormalFieldOfView - 15;
        Tweens.To(() => camera.Lens.FieldOfView, angle => camera.Lens.FieldOfView = angle, NormalFieldOfView, 0.4f)
            .Eased(Ease.OutCubic).For(camera);
    }

    public void TweenFieldOfView() => PunchFieldOfView(virtualCamera);

    /// <summary>Has the follow camera circle a boss.</summary>
    public void SetBossCameraView(Transform boss, int cameraId)
    {
        // The camera is checked first, so without one no row is looked up and no error is logged.
        if (!SceneManager.MainCamera.Exists() || FindBossCamera(cameraId) is not { } row)
            return;
        virtualCamera.LookAt = virtualCamera.Follow = boss;
        virtualCamera.Priority = FollowPriority;
        Player.MainPlayer.canTouchMove = true;
        virtualRigBody.HeadingBias = row.q_m_headingBias;
        // The heading restarts at 0 and turns by the row's input and speeds rather than by a drag.
        var heading = virtualRigBody.Heading;
        (heading.Value, heading.MaxSpeed, heading.InputValue) = (0, row.q_maxSpeed, row.q_axisValue);
        (heading.AccelerationTime, heading.DecelerationTime) = (row.q_acelTime, row.q_decelTime);
        heading.Recentres = false;
    }

    /// <summary>The targets and the heading are left to the rig's next initialisation.</summary>
    public void RemoveBossCameraView()
    {
        virtualCamera?.Priority = PriorityAfterBoss;
        Player.MainPlayer.canTouchMove = true;
    }

    /// <summary>Swoops to a monster as it is born, holds, and comes back: once for each monster and visit.</summary>
    public void ShowMonsterAppearCamera(MonsterObject monster, Action? callback)
    {
        var shown = SceneManager.Instance.MonsterAppearIdlist;
        // A monster without a row or with a birth time of 0, one already shown, or an entrance
        // still running ends the call here, and the callback is not called.
        if (monster.MonsterBase is not { q_born_time: not 0 } row || MonsterAppearShowing || shown.Contains(monster.ID))
            return;
        Log.Info($"怪物出场镜头效果:Id={monster.ID},bornTime={row.q_born_time}");
        // The row's time is in milliseconds: 3000 gives the monster 3 seconds.
        monster.Born(row.q_born_time / 1000f);
        MonsterAppearShowing = true;
        // Noted at the start, so the same monster cannot be shown again later on.
        shown.Add(monster.ID);

        var lookPoint = owner.OrNull()?.BodyPoint?.CameraLookTarget.OrNull() ?? OwnerLookPoint;
        // At weight 0 the star does not pull the view at first. At 200 against the player's 10 it
        // has 200/210 of the total, about 95%.
        var star = new GroupMember { Target = monster.GetBindPos(BindPoint.Medium), Weight = 0, Radius = 1 };
        cameraTargetGroup.Members = [new() { Target = lookPoint, Weight = 10, Radius = 1 }, star];
        // Read before the next line replaces them; Finish puts them back.
        var targets = (virtualCamera.Follow, virtualCamera.LookAt);
        virtualCamera.Follow = virtualCamera.LookAt = cameraTargetGroup.Transform;
        HoldGame(true);

        // Half the birth time, in seconds. The swoop in, the hold and the swoop back take one
        // phase each: 3000 gives 1.5 seconds a phase and 4.5 in all.
        var phase = row.q_born_time / 2000f;
        Swoop(height: -1, Ease.OutCirc, weight: 200, () => GameApp.Instance.RunRoutine(
            Helper.DelayToInvokeDo(() => Swoop(height: 5, Ease.InCirc, weight: 0, Finish), phase)));

        // Moves the height and the star's weight side by side. Only the weight's tween carries the
        // next step, so that step runs once.
        void Swoop(float height, Ease ease, float weight, Action then)
        {
            var body = virtualRigBody;
            Tweens.To(() => body.FollowOffset.Y,
                y => body.FollowOffset = body.FollowOffset with { Y = y }, height, phase)
                .Eased(ease);
            Tweens.To(() => star.Weight, value => star.Weight = value, weight, phase)
                .Eased(Ease.InFlash).OnComplete(then);
        }

        // The flag is cleared before the callback, so the callback may begin another monster's
        // entrance.
        void Finish()
        {
            (virtualCamera.Follow, virtualCamera.LookAt) = targets;
            HoldGame(false);
            MonsterAppearShowing = false;
            callback?.Invoke();
        }
    }

    /// <summary>Sweeps three quarters of the way round the player and a target, closing in on the player.</summary>
    public void ShowPerformVirtualCamera(Transform target, Action? callback)
    {
        // Finish runs 10 seconds after the start: 8 of movement and 2 of stillness.
        const float sweepSeconds = 8, holdSeconds = 2;
        var player = new GroupMember { Target = OwnerLookPoint, Radius = 1 };
        cameraTargetGroup.Members = [player, new() { Target = target, Radius = 1 }];
        // Has to come before the tweens, which start from the heading and offset that it sets.
        var body = performVirtualRigBody = RaisePerformCamera();
        UIManager.InstanceOrNull?.HideAllUI(true);

        // Counted from the present heading: 30 ends at 300.
        Sweep(Tweens.To(
            () => body.Heading.Value, to => body.Heading.Value = to, body.Heading.Value + 270, sweepSeconds));
        // Only the player's weight is moved, which draws the middle of the group from the target
        // towards the player.
        Sweep(Tweens.To(() => player.Weight, to => player.Weight = to, 10, sweepSeconds));
        // Comes down and in from (0, 8, -10). The three tweens last equally long, so this one
        // alone reports the end.
        Sweep(Tweens.To(() => body.FollowOffset, to => body.FollowOffset = to, new Vector3(0, 2, -5), sweepSeconds))
            .OnComplete(() => GameApp.Instance.RunRoutine(Helper.DelayToInvokeDo(Finish, holdSeconds)));

        // One easing for all three keeps the turn, the weight and the offset in step.
        Tween Sweep(Tween tween) => tween.Eased(Ease.InFlash).For(Transform);

        void Finish()
        {
            performVirtualCamera.Priority = 0;
            UIManager.InstanceOrNull?.HideAllUI(false);
            callback?.Invoke();
        }
    }

    /// <summary>
    /// Falls back to the rig's own transform when the owner is gone or has no such point, so a
    /// group member has a target.
    /// </summary>
    private Transform OwnerLookPoint => owner.OrNull()?.GetBindPos(BindPoint.CameraTarget) ?? Transform;

    /// <summary>
    /// Each call with true needs a later one with false, or the AI stays paused and the windows
    /// hidden.
    /// </summary>
    private static void HoldGame(bool hold)
    {
        Player.MainPlayerOrNull?.PauseAI(hold);
        UIManager.InstanceOrNull?.HideAllUI(hold);
    }

    /// <summary>
    /// Sets everything afresh, since the last sweep left the offset and heading at their end
    /// values. The heading is taken from the follow camera, so the sweep begins from the side the
    /// player was seen from.
    /// </summary>
    private OrbitBody RaisePerformCamera()
    {
        var camera = performVirtualCamera;
        camera.Priority = PerformPriority;
        camera.Lens = new Lens { FieldOfView = NormalFieldOfView, NearPlane = 0.1f, FarPlane = 120 };
        camera.LookAt = camera.Follow = cameraTargetGroup.Transform;
        camera.Stage<FramingAim>();
        var body = camera.Stage<OrbitBody>();
        (body.FollowOffset, body.Damping) = (new Vector3(0, 8, -10), Vector3.Zero);
        body.Heading = new HeadingAxis { Value = virtualRigBody.Heading.Value, InputValue = 5 };
        return body;
    }
}
