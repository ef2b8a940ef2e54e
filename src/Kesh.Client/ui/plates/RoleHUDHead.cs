/*
 * Turns game updates about a player into what the plate above the head shows. UpdateHeadUI takes
 * one update at a time, picks the part to change by its Hud_Type and leaves the types not listed
 * to the base class. It then ends in ResetPosition, which works out from the current texts and the
 * player's own settings which lines are visible. SetBloodVaue handles the health bar and the
 * colours that go with it. Init has to find the labels and sprites before any of this can run,
 * which is why ResetPosition and SetBloodVaue call TryInit first.
 */
using Kesh.Widgets;

/// <summary>A player's plate, with titles, badges and a health bar. The player's settings trim their own.</summary>
public partial class RoleHUDHead : AnimalHUDHead
{
    private const int Friendly = 1;
    /// <summary>
    /// A guild text made of markup alone. ResetPosition treats it like an empty text, since it has
    /// length but nothing to read.
    /// </summary>
    private const string EmptyGuildLine = "[b][-]";

    private static readonly Color NoteColor = Color.FromBytes(228, 0, 127);

    /// <summary>What holds the title, and gives way to the score in a brawl.</summary>
    public SceneObject? GoTitleRoot;

    private Label uiArea = null!;
    private Label holyName = null!;
    private Sprite holyNameBgSprite = null!;
    private Label uiFriend = null!;
    private Sprite uiTeam = null!;
    private Sprite SpVipIcon = null!;
    private Widget bgTitle = null!;
    private Label LoveNickname = null!;
    private Label LbBattleIntegral = null!;
    private SceneObject GoTiredIcon = null!;
    private SceneObject dropBelong = null!;
    /// <summary>
    /// This part and its two children may be missing from the plate, so they are looked up with
    /// Find and stay null then. The other parts are required.
    /// </summary>
    private SceneObject? Platfrominfo;
    private Sprite? PlatfrominfoP_Lv;
    private SceneObject? PlatfrominfoP_Text;

    /// <summary>
    /// A plate without an owner counts as somebody else's, because null is not true.
    /// </summary>
    private bool IsOwnPlate => ownerObject?.IsMainRole() is true;

    private bool ShowsName => !(IsOwnPlate && LocalSetting.SysSetting.hideNickNameSelf);

    public override void Init()
    {
        uiArea = Line<Label>("AreaLabel");
        holyName = Line<Label>("NameTable/bg/HolyLabel");
        holyNameBgSprite = Line<Sprite>("NameTable/bg");
        uiFriend = Line<Label>("FriendLabel");
        uiTeam = Line<Sprite>("NameTable/TeamIcon");
        SpVipIcon = Line<Sprite>("NameTable/VipIcon");
        bgTitle = Line<Widget>("TitleBg");
        LoveNickname = Line<Label>("LoveNickname");
        LbBattleIntegral = Line<Label>("Integral");
        GoTiredIcon = Head.Require("Grid/TiredIcon").SceneObject;
        dropBelong = Head.Require("Grid/dropBelong").SceneObject;
        Platfrominfo = Head.Find("Grid/NameTable/Platfrominfo")?.SceneObject;
        PlatfrominfoP_Lv = Platfrominfo?.Transform.FindComponent<Sprite>("P_Lv");
        PlatfrominfoP_Text = Platfrominfo?.Transform.Find("P_Text")?.SceneObject;
        // Without an SDK manager the comparison yields false, so the part starts out hidden.
        Platfrominfo.SetActiveScale(AllSDKManager.InstanceOrNull?.OpenPlatfrominfo() is true);
        // Runs after the lookups, so that whatever the base class calls back into here finds the
        // fields filled.
        base.Init();
    }

    public override void Clear()
    {
        base.Clear();
        // LoveNickname and LbBattleIntegral are hidden here as well as blanked below, because
        // ResetPosition does not derive their visibility from their text.
        foreach (var part in (Widget[])[holyNameBgSprite, SpVipIcon, uiTeam, LoveNickname, LbBattleIntegral])
            SetShown(part, false);
        foreach (var line in (Label[])[uiArea, holyName, uiFriend, LoveNickname, LbBattleIntegral])
            line.Text = "";
        SetTitleUI("");
        ShowDropBelong(false);
        SetPlatfrominfo(0, 0);
        // Comes after the texts are blanked: the friend, area and name lines are hidden by being
        // empty.
        ResetPosition();
    }

    public override void UpdateHeadUI(
        MapObject mapObject, string disName, Hud_Type type, int value, float value1, bool bshow,
        com.proto.MapObject? serMapObj, MonsterTemplate? mobj)
    {
        Serve(mapObject);
        switch (type)
        {
            case Hud_Type.HEAD_AREA:
                SetShown(uiArea, bshow);
                ShowAreaName(disName, NoteColor);
                break;
            case Hud_Type.HEAD_TITLE:
                SetShown(bgTitle, bshow);
                SetTitleUI(disName);
                break;
            case Hud_Type.HEAD_FRIEND:
                SetShown(uiFriend, bshow);
                ShowFriendName(disName, NoteColor);
                break;
            case Hud_Type.HEAD_TRANSFER:
                ShowName(disName, roleNameColor);
                // The name is rewritten for whatever object sent the update, but the transfer
                // value is shown for players alone.
                if (mapObject.Type == ObType.Player)
                    ShowTransfer(value);
                break;
            case Hud_Type.HEAD_PK:
                ShowPKName(disName, value);
                break;
            case Hud_Type.HEAD_TEAM_LEADER:
                ShowTeamLeader(value);
                break;
            case Hud_Type.HEAD_VIP:
                ShowVipIcon(value);
                break;
            case Hud_Type.HEAD_LOVENICKNAME:
                ShowLoveNickname(disName);
                break;
            case Hud_Type.BATTLE_INTEGRAL:
                ShowBattleIntegral(bshow, value);
                break;
            case Hud_Type.HEAD_TIREDICON:
                ShowTiredIcon(bshow);
                break;
            case Hud_Type.HEAD_DROPBELONG:
                ShowDropBelong(bshow);
                break;
            default:
                base.UpdateHeadUI(mapObject, disName, type, value, value1, bshow, serMapObj, mobj);
                break;
        }
        // Both calls follow every type, including those the base class handled, since any of them
        // may have changed a text or a visibility that the layout depends on.
        SetTitleAndIntegralObjState();
        ResetPosition();
    }

    public override void UpdateHeadUIPlatfrom(MapObject mapObject, string disName, long iparam1, long iparam2)
    {
        SetPlatfrominfo(iparam1, iparam2);
        base.UpdateHeadUIPlatfrom(mapObject, disName, iparam1, iparam2);
    }

    public override void SetBloodVaue(int value, float value1, bool bshow, string disName)
    {
        TryInit();
        uiBloodFill.FillAmount = value1;
        // On the player's own plate the setting decides and bshow is ignored: with hideHpSelf off,
        // the bar shows even when bshow is false.
        uiBloodObj.SceneObject.SetActiveScale(IsOwnPlate ? !LocalSetting.SysSetting.hideHpSelf : bshow);
        // With no bar to carry a colour, the name goes back to the one for the owner's pkName.
        if (!bshow)
            ColorNameByPk(ownerObject?.Attribute.pkName);

        // Tested before the hostile and friendly cases, so the player's own bar keeps selfColor
        // whatever value says. On other plates, a value that is neither Hostile nor Friendly
        // leaves the fill colour as it was.
        if (IsOwnPlate)
        {
            uiBloodFill.Color = selfColor;
        }
        else if (bshow && value == Hostile)
        {
            uiBloodFill.Color = enemyColor;
            // Writes the same text again, only to turn the name red along with the bar.
            Write(uiName, uiName.Text, Color.Red);
        }
        else if (bshow && value == Friendly)
        {
            uiBloodFill.Color = friendColor;
        }
    }

    public override void ResetPosition()
    {
        TryInit();
        var hidesGuild = IsOwnPlate && LocalSetting.SysSetting.hideGuildSelf;
        // The guild line needs real text and, on the player's own plate, a setting that allows it.
        // For the friend and area lines the text alone decides, overriding what UpdateHeadUI set
        // from bshow.
        SetShown(uiGuild, uiGuild.Text is not ("" or EmptyGuildLine) && !hidesGuild);
        SetShown(uiFriend, uiFriend.Text.Length > 0);
        SetShown(uiArea, uiArea.Text.Length > 0);
        SetShown(uiName, uiName.Text.Length > 0 && ShowsName);
        // Runs last, once the visibility of the lines is settled.
        base.ResetPosition();
    }
}
