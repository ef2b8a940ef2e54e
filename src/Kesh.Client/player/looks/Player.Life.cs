/*
 * Wraps the character's life events: the overrides call the base version and add sounds, UI
 * broadcasts and changes of AI or motion around it. Birth and death share one switch,
 * SceneManager.Grey, which death sets and birth clears. Entering and leaving a fight share one UI
 * event, sent with false and then true, and only while the main UI is shown. OnChangeScene is a
 * coroutine, so nothing in it runs until its caller iterates it.
 */
using System.Collections;

// What the screen shows when the character is born, fights, dies or changes map.
public partial class Player
{
    private const string FightUIEvent = "ShowFightUI";
    private const int WorldBossType = 1;

    public override bool Born(float lastTime, Action? callback = null)
    {
        SceneManager.Grey = false;
        return base.Born(lastTime, callback);
    }

    public override void OnDeath(float time)
    {
        base.OnDeath(time);
        TreasureGoodsCreateID = 0;
        UIManager.BroadcastMsgSentry("OnRoleDeath", this);
        AllSDKManager.InstanceOrNull?.SubmitData(
            SubmitType.RoleDie, new Dictionary<string, object> { ["RoleLevel"] = Level.ToString() });
        SceneManager.Grey = true;
    }

    public override void Relive(long hp, long mp = 0)
    {
        base.Relive(hp, mp);
        Play2DSound("ui_fuhuo");
        Idle();
        StopMove();
    }

    public override void OnHurt(int type, long value, bool isPetCaster)
    {
        base.OnHurt(type, value, isPetCaster);
        UIManager.CloseWindow(UI_ID_ENUM.UIProgressBar);
        // A hit closes the progress bar in every case, but it stops the AI and the current action
        // only while the character is gathering.
        if (!IsInBehaviourType(BehaviourType.Gather))
            return;
        AiTaskContainer?.StopAllAI();
        Idle();
    }

    public override void EnterFightState()
    {
        base.EnterFightState();
        if (Helper.Instance.GetMainUIShow())
            UIManager.BroadcastMsgSentry(FightUIEvent, false);
    }

    public override void ExitFightState()
    {
        base.ExitFightState();
        // Without an AI container the left side is null, which differs from UseSkill, so the event
        // is still sent.
        if (Helper.Instance.GetMainUIShow() && AiTaskContainer?.CurAiType != AIType.UseSkill)
            UIManager.BroadcastMsgSentry(FightUIEvent, true);
    }

    /// <summary>Marks the head plate, on a boss's map, when the character may fight no more bosses.</summary>
    public void SetMainPlayerTiredIconState()
    {
        // A missing scene, boss row or object manager makes this false and hides the icon. The
        // limit itself counts as tired: with q_max_fatigue 3, a value of 3 shows the icon and 2
        // does not.
        var isTired = SceneManager.InstanceOrNull?.CurMapType is MapType.Boss or MapType.WorldBoss
            && BossTemplateData.Query(row => row.q_type == WorldBossType) is { } boss
            && GameObjectManager.InstanceOrNull?.GetBossFatigueValue(WorldBossType) >= boss.q_max_fatigue;
        UpdateHeadUI("", Hud_Type.HEAD_TIREDICON, bshow: isTired);
    }

    /// <summary>Settles the character into a map that has just loaded.</summary>
    public IEnumerator OnChangeScene()
    {
        Idle();
        InitPathData();
        GameObjectManager.InstanceOrNull?.AddMapObject(this);
        if (DungeonManager.Instance.CurrentType != DungeonType.TianTiJJC)
            SetAutoFight(AutoIcon.Arrived);
        yield return CameraRig.OnChangeScene();
    }
}
