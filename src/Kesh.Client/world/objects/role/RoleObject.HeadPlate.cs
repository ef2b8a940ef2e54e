public partial class RoleObject
{
    private const int WifeOfText = 700353;
    private const int HusbandOfText = 700352;
    private const int AllyBar = 1;
    private const int EnemyBar = 2;

    /// <summary>
    /// Used when the model has no upper bind point: the plate then sits 2.2 above its parent's
    /// origin.
    /// </summary>
    private static readonly Vector3 PlateWithoutAnchor = new(0, 2.2f, 0);

    /// <summary>The title that is worn.</summary>
    public TitleSerVerData? TitleData
    {
        get;
        // Each assignment redraws the title, even with the same value; null or a title without a
        // template clears it with an empty model name.
        set
        {
            field = value;
            UpdateTittleShow(value?.templateData is { } row ? ModelTemplateData.GetModelName(row.q_modelid) : "");
        }
    }

    /// <summary>Given the partner's name, shows whose wife or husband the character is.</summary>
    public string LoveNickname
    {
        // An empty name clears the line rather than formatting a phrase with no partner in it.
        set
        {
            var text = Gender == (int)RoleSex.Female ? WifeOfText : HusbandOfText;
            var line = string.IsNullOrEmpty(value) ? "" : string.Format(LanguageTemplateData.GetString(text), value);
            UpdateHeadUI(line, Hud_Type.HEAD_LOVENICKNAME);
        }
    }

    public override void CreateHeadUI() => CreateHeadUI("RoleHeadUI");

    /// <summary>
    /// When other players' plates are switched off, the flag is cleared and no plate is built; the
    /// main role keeps its own.
    /// </summary>
    public override void _CreateHeadUI(string name)
    {
        if (LocalSetting.SysSetting.hideHeadOthers && !IsMainRole())
            HasHeadUI = false;
        else
            base._CreateHeadUI(name);
    }

    /// <summary>
    /// Fills a freshly loaded plate from the current data, since updates may have come before it
    /// existed. It must follow the base call, whose false means there is no plate to fill.
    /// </summary>
    public override bool OnHudHeadLoad()
    {
        if (!base.OnHudHeadLoad())
            return false;

        // The player looks for their own name first, and foes and loot crowd round it.
        HudHead?.DrawInFront(IsMainRole());
        UpdateHeadUI("", Hud_Type.HEAD_VIP, VipLevel);
        LoveNickname = Attribute.marryPersonName;
        if (!HasBindPos(BindPoint.Up))
            HudHead?.Transform.LocalPosition = PlateWithoutAnchor;
        // Assigning null is deliberate too: the setter then clears the title on the plate.
        TitleData = Attribute.titleInfo is { } title ? TitleTemplateData.GetTitleData(title.titleid) : null;
        UpdateHeadUI("", Hud_Type.HEAD_DROPBELONG, bshow: GameObjectManager.Instance.roleList.Contains(ID));
        ShowHeadHpBar();
        if (Attribute.sdkinfos is { } platform)
            UpdateHeadUIPlatfrom(DisName, platform.iparam1, platform.iparam2);
        return true;
    }

    public override void SetFactionID(int faction)
    {
        base.SetFactionID(faction);
        UpdateHeadUI(DisName, Hud_Type.HEAD_FACTION, faction);
    }

    public virtual void SetTeamLeaderID(long leaderID) => ShowTeamLeader(leaderID);

    /// <summary>
    /// The bar is redrawn only when the base reports a change, so repeated updates with the same
    /// hit points cost nothing here.
    /// </summary>
    public override bool SetHP(long hp)
    {
        var changed = base.SetHP(hp);
        if (changed)
            ShowHeadHpBar();
        return changed;
    }

    /// <summary>Roles show their hit points only in battlegrounds, in the colour of their side.</summary>
    public virtual void ShowHeadHpBar()
    {
        // Both conditions must hold: a current dungeon with a non-zero model, and one of the two
        // battle types.
        var inBattle = DungeonManager.Instance is
        {
            CurrentModelId: not 0, CurrentType: DungeonType.BATTLE or DungeonType.TianTiJJC,
        };
        // Outside battle the bar is 0 and hidden; inside, a teammate gets 1 and anyone else 2.
        var bar = !inBattle ? 0 : BattleGroundManager.Instance.IsMyTeammate(ID) ? AllyBar : EnemyBar;
        // The role is looked up by ID through the manager, and without a manager instance nothing
        // is drawn. The values travel as a tuple because the static lambda can capture nothing.
        GameObjectManager.InstanceOrNull?.InvokeRoleObject(ID, (bar, inBattle),
            static (role, shown) => role.UpdateHeadUI("", Hud_Type.HEAD_BLOODBAR, shown.bar, bshow: shown.inBattle));
    }
}
