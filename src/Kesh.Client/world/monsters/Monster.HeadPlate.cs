public partial class Monster
{
    private const int HostileBar = 2;
    private const float TalkRange = 5;
    private const float TalkSeconds = 3;
    private const int FontSize = 32;

    private static readonly Vector3 TalkOffset = new(0, 30, 0);

    /// <summary>
    /// Belongs to the current plate and is found by FillPlate. Until then it is null, and OnTalk
    /// drops its text.
    /// </summary>
    private FloatingText? talkText;

    public bool bShowedDialog { get; private set; }

    /// <summary>Whether the monster has something to say that it has not said yet.</summary>
    public bool bNeedCheck =>
        MonsterBase is { q_idle_talk.Length: > 0 }
        && !bShowedDialog
        && DataManager.InstanceOrNull?.ShowedDialogID.Contains(ID) is false;

    public override void _CreateHeadUI(string name)
    {
        // With the setting on, no plate is made, and HasHeadUI is cleared as well.
        if (LocalSetting.SysSetting.hideHeadNPC)
            HasHeadUI = false;
        else
            base._CreateHeadUI(name);
    }

    public override bool OnHudHeadLoad()
    {
        // The base prepares the plate and replays the update that was waiting for it; the row's
        // lines are written afterwards. The result is false only if FillPlate finds no row for an
        // object of type Monster.
        base.OnHudHeadLoad();
        if (!FillPlate())
            return false;
        if (Type == ObType.Monster)
            ScaleName();
        return true;
    }

    public override void InitHudHead()
    {
        base.InitHudHead();
        PlaceNameAnchor();
    }

    // Also once the plate has come: one that comes after the model would otherwise never take the row's place.
    private void PlaceNameAnchor()
    {
        if (Type == ObType.Monster && HudHead is not null && MonsterBase is { hudhead.Length: > 0 } row)
            hudheadname.OrNull()?.LocalPosition = row.hudhead.ParseVector3();
    }

    public override void OnHurt(int type, long value, bool isPetCaster)
    {
        base.OnHurt(type, value, isPetCaster);
        ShowBloodBar(true);
    }

    public override void OnHPUpdate()
    {
        base.OnHPUpdate();
        // A change of health shows the bar only on the selected monster, whereas OnHurt shows it
        // whether selected or not.
        if (IsSelected)
            ShowBloodBar(true);
    }

    public override void ExitFightState()
    {
        base.ExitFightState();
        ShowBloodBar(false);
    }

    /// <summary>Says one of the row's idle lines, if the main player is near enough to hear it.</summary>
    public void CheckHeadDialogShow()
    {
        // The talk data is parsed from the row's text, so a malformed row is logged here instead
        // of breaking the caller.
        try
        {
            // Gives up without a main player, at 5 units or more on the ground plane, or when the
            // talk id is 0. Nothing is recorded then, so a later call can still speak.
            if (Player.MainPlayerOrNull is not { } player || player.Position.DistanceXZ(Position) >= TalkRange
                || Helper.GetDialogTalkID(MonsterBase?.q_idle_talk) is not (not 0 and var line))
                return;
            UpdateHeadUI("", Hud_Type.HEAD_DIALOG, line);
            // Recorded twice: the shared set silences any object with this ID, even one created
            // later, and the flag silences this object. bNeedCheck reads both.
            DataManager.Instance.ShowedDialogID.Add(ID);
            bShowedDialog = true;
        }
        catch (Exception exception)
        {
            Log.Error($"怪物对话数据异常！{exception}");
        }
    }

    public void OnTalk(int textID) => OnTalk(LanguageTemplateData.GetString(textID));

    public void OnTalk(string text)
    {
        if (!talkText.Exists())
            return;
        // An empty text adds no line, but the offset below is still applied.
        if (text.Length > 0)
            talkText.Add(
                text, Color.White, TalkSeconds, ShowHUDType.TALK, default, default, false, default, 0, FontSize);
        talkText.Transform.LocalPosition = TalkOffset;
    }

    public void ClearHUD()
    {
        HudHead?.Clear();
        talkText.OrNull()?.ClearAll();
    }

    public void ShowNpcIcon() { }

    /// <summary>Writes the row's lines on a plate that has just loaded.</summary>
    protected bool FillPlate()
    {
        // Looked up afresh for each plate, since the text belongs to the plate and not to the
        // monster.
        talkText = HudHead?.Transform.FindChildTransform("TalkText")?.GetComponent<FloatingText>();
        PlaceNameAnchor();
        // Other types need no row: they get the talk text and count as filled.
        if (Type != ObType.Monster)
            return true;
        if (MonsterBase is not { } row)
        {
            Log.Error($"不能获取{DisName}{ID} 的信息");
            return false;
        }

        // This overwrites DisName itself, and must come before the name and faction lines below,
        // which both use it.
        if (row.q_ShowSceneName == 1)
            DisName = " ";
        UpdateHeadUI(DisName, NameStyle(row));
        ShowIfAny(Helper.GetQuestStateIconName(ID), Hud_Type.HEAD_ICON);
        ShowIfAny(row.q_FunctionTag, Hud_Type.HEAD_NPC_ICON);
        if (row.q_faction > 0)
            UpdateHeadUI(DisName, Hud_Type.HEAD_FACTION, row.q_faction);
        ShowIfAny(LanguageTemplateData.GetString(row.q_CampName), Hud_Type.HEAD_LITTITLE);
        return true;
    }

    protected void ScaleName()
    {
        // The scale is a matter for MonsterHUDHead alone; with no plate, or one of another class,
        // the call is skipped.
        if (MonsterBase is { } row)
            (HudHead as MonsterHUDHead)?.SetNameScale(row.q_fcname);
    }

    /// <summary>
    /// The order matters: an NPC gets HEAD_NPC even if its q_active is 1. Other kinds are split by
    /// q_active, where any value but 1 counts as passive.
    /// </summary>
    private static Hud_Type NameStyle(MonsterTemplate row) =>
        (MonsterType)row.q_type == MonsterType.NPC ? Hud_Type.HEAD_NPC
        : row.q_active == 1 ? Hud_Type.HEAD_ACTIVENPC
        : Hud_Type.HEAD_PASSITIVENPC;

    /// <summary>
    /// An empty line is not sent, so it does not clear one that is already on the plate.
    /// </summary>
    private void ShowIfAny(string line, Hud_Type type)
    {
        if (line.Length > 0)
            UpdateHeadUI(line, type);
    }

    private void ShowBloodBar(bool shown)
    {
        // Only the MONSTER and ELITE kinds have this bar. Without a row the cast gives null, which
        // matches neither. Showing sends 2 with bshow true, hiding sends 0 with bshow false.
        if ((MonsterType?)MonsterBase?.q_type is MonsterType.MONSTER or MonsterType.ELITE)
            UpdateHeadUI("", Hud_Type.HEAD_BLOODBAR, shown ? HostileBar : 0, bshow: shown);
    }
}
