using Kesh.Widgets;

/// <summary>What a tap on the scene hit. A miss has no transform and an empty layer name.</summary>
public readonly record struct SceneTap(Transform? Transform, string LayerName, Vector3 Point);

public partial class UIManager
{
    private const float TapReach = 100;
    private const float SecondTapSeconds = 3;
    private const float HookTipSeconds = 1.5f;
    private const int TapAgainText = 1001230;
    private const int WalkMarkEffect = 2002;
    private const float WalkMarkLift = 0.1f;
    private const float WalkMarkMilliseconds = 1000;

    /// <summary>The layers Monster, Player and Walk.</summary>
    public int layerMask = 0b111 << 8;

    private float lastCancelHookTipsTime = float.NegativeInfinity;

    // What lay under the pointer as it went down on the scene. By the time it comes up, a frame or more later, the
    // figures and the camera have moved on from the picture that the player pressed on.
    private (Pointer Press, SceneTap Tap)? sceneAtPress;

    /// <summary>Handles a tap on the scene behind the windows.</summary>
    public void OnPressUIOther(bool pressed, Vector2 position)
    {
        if (Player.MainPlayerOrNull is { IsJump: true })
            return;
        switch (ClickLayer(position))
        {
            case ({ } hit, "Monster", _) when hit.GetComponentInParent<MonsterObject>() is { } monster:
                OnMonsterTapped(monster);
                break;
            case ({ } hit, "Player", _)
                when hit.GetComponentInParent<RoleObject>() is { IsAlive: true } role && !role.IsMainRole():
                SetSelectObject(role);
                role.OnClick();
                break;
            case (_, "Walk", var point):
                OnWalk(point);
                break;
        }
    }

    /// <summary>What the tap being handled hit, as the scene stood when it was pressed.</summary>
    public SceneTap ClickLayer(Vector2 position)
    {
        var pointer = WidgetInput.Current;
        if (sceneAtPress is ({ } press, var tap) && press == pointer && (tap.Transform is null || tap.Transform.Exists()))
            return tap;
        return CastTap(pointer?.Position ?? Input.MousePosition) ?? new SceneTap(null, "", Vector3.Zero);
    }

    public override void OnDestroy() => WidgetInput.Pressed -= OnPressed;

    private void ListenForScenePresses()
    {
        WidgetInput.Pressed -= OnPressed;
        WidgetInput.Pressed += OnPressed;
    }

    private void OnPressed(SceneObject pressed, bool down)
    {
        if (!down)
            return;
        sceneAtPress = pressed.Tag == WidgetInput.UI_NO_EVENT && WidgetInput.Current is { } pointer
            && CastTap(pointer.Position) is { } tap
                ? (pointer, tap)
                : null;
    }

    private SceneTap? CastTap(Vector2 pointer)
    {
        if (SceneManager.MainCamera.OrNull() is not { } camera || Player.MainPlayerOrNull is not { } player)
            return null;
        // The tap's own ray is not an obstacle for the follow camera to remember.
        if (player.HasCameraRig)
            player.CameraRig.CleanupCameraCollider();
        return Physics.Raycast(camera.ScreenPointToRay(pointer), out var hit, TapReach, layerMask)
                ? new SceneTap(hit.Transform, Layers.NameOf(hit.Collider.SceneObject.Layer), hit.Point)
                : new SceneTap(null, "", Vector3.Zero);
    }

    public void OnWalk(Vector3 point)
    {
        if (Player.MainPlayerOrNull is not { } player || !ConfirmLeavingHook(player) || !player.CanMoveByJoyStick)
            return;
        (point + Vector3.Up * WalkMarkLift).PlayerResidentEffect(
            WalkMarkEffect, mark => mark.SetLastTime(WalkMarkMilliseconds), ignoreQualitySetting: true);
        player.AiTaskContainer?.OnUserControlMove();
        player.RunTo(point);
        BroadcastMsgSentry("ResetSkill");
    }

    /// <summary>Shows a ripple where a window was pressed.</summary>
    public void OnPressUI(SceneObject pressed, Vector2 position)
    {
        if (pressed.Name == "touchEvent")
            return;
        Loading.GetAddComponent<Widget>().PlayerUIEffectContain(
            "mouse_click",
            ripple => ripple.Position = uiCamera.ScreenToWorldPoint(new Vector3(position, 0)),
            ignoreQualitySetting: true);
    }

    private void OnMonsterTapped(MonsterObject monster)
    {
        SetSelectObject(monster, clickSelect: true);
        if (monster is not (NPC or Gather or Box))
            return;
        var player = Player.MainPlayer;
        player.RunTo(monster.Transform, 2 * monster.Radius + player.Radius, () =>
        {
            if (monster.Exists() && monster.CanBeSelect(selectObjcet: null))
                monster.OnClick();
        });
    }

    /// <summary>It takes two taps to end auto-play, so that a stray one does not.</summary>
    private bool ConfirmLeavingHook(Player player)
    {
        if (!player.IsOnHook)
            return true;
        if (Clock.RealTime - lastCancelHookTipsTime > SecondTapSeconds)
        {
            UINormalTips.ShowNormalTip(LanguageTemplateData.GetString(TapAgainText), HookTipSeconds);
            lastCancelHookTipsTime = Clock.RealTime;
            return false;
        }
        player.SetAutoFight(StopAutoFight);
        return true;
    }
}
