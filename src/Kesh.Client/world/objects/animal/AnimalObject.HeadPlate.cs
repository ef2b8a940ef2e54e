/*
 * Supplies the text and marks of an animal object's head plate and keeps its guild record.
 * SetUnionBaseInfo turns the record into a coloured line, and the UnionHeadName setter both stores
 * that line and sends it to the plate. OnHudHeadLoad writes the stored values again once the plate
 * has loaded. Calls that need a particular kind of plate cast HudHead and do nothing when it is
 * absent or of another kind.
 */
using com.proto;

public partial class AnimalObject
{
    private const int GuildColor = 105;

    private GuildBaseInfo? unionBaseInfo;
    private string unionHeadName = "";

    /// <summary>
    /// The field may be null after SetUnionBaseInfo(null) or ClearData, so readers get an empty
    /// record made on demand.
    /// </summary>
    public GuildBaseInfo UnionBaseInfo => unionBaseInfo ??= new GuildBaseInfo();

    public override long GuildID => UnionBaseInfo.guildid;

    /// <summary>The guild's line on the head plate.</summary>
    public string UnionHeadName
    {
        get => unionHeadName;
        set
        {
            unionHeadName = value;
            UpdateHeadUI(value, Hud_Type.HEAD_GUILD, FactionID);
        }
    }

    public override void CreateHeadUI() => CreateHeadUI("AnimalHeadUI");

    public override bool OnHudHeadLoad()
    {
        if (!base.OnHudHeadLoad())
            return false;

        UpdateHeadUI(TaggedName, Hud_Type.HEAD_DISNAME);
        if (Attribute.zhuanzhi > 0)
            UpdateHeadUI(DisName, Hud_Type.HEAD_TRANSFER, Attribute.zhuanzhi);
        if (FactionID > 0)
            UpdateHeadUI(DisName, Hud_Type.HEAD_FACTION, FactionID);
        if (unionHeadName.Length > 0)
            UpdateHeadUI(unionHeadName, Hud_Type.HEAD_GUILD, FactionID);
        ShowTeamLeader(leaderID: TeamID);
        return true;
    }

    public virtual void SetUnionBaseInfo(GuildBaseInfo? info)
    {
        unionBaseInfo = info;
        // No record, or a guild id of 0, means no guild and blanks the line.
        UnionHeadName = info is { guildid: not 0 } ? GuildLine(info) : "";
    }

    public void UpdateTittleShow(string text) => UpdateHeadUI(text, Hud_Type.HEAD_TITLE);

    public void ShowFactionName(int faction) => (HudHead as AnimalHUDHead)?.ShowFactionName(faction);

    public void NoneQuestIcon() => (HudHead as MonsterHUDHead)?.NoneQuestIcon();

    /// <summary>Floats a number of damage or healing over the object.</summary>
    public virtual void OnHurt(int type, long value, bool isPetCaster)
    {
        // The setting that hides hurt numbers does not apply to the main role, but an inactive
        // object shows none in either case.
        if ((!LocalSetting.SysSetting.hideHeadHurt || IsMainRole()) && SceneObject.ActiveSelf)
            (HudHead as AnimalHUDHead)?.OnHurt(this, type, value, isPetCaster);
    }

    public override void OnHPUpdate()
    {
        base.OnHPUpdate();
        UIManager.BroadcastMsgSentry("UpdateHP", this);
    }

    /// <summary>
    /// Sends 1 when the given id is the object's own and 0 otherwise: with ID 42, a leader of 42
    /// gives 1 and a leader of 7 gives 0.
    /// </summary>
    protected void ShowTeamLeader(long leaderID) => UpdateHeadUI("", Hud_Type.HEAD_TEAM_LEADER, leaderID == ID ? 1 : 0);

    private static string GuildLine(GuildBaseInfo guild)
    {
        var post = (UnionPost)guild.job;
        // A post outside this range of the enum gets an empty title, so only the guild's name
        // shows between the colour tags.
        var title = post is >= UnionPost.UNIONBADGE and <= UnionPost.UNIONELDER
            ? Helper.GetPostNameByUnionPost(post)
            : "";
        return $"[{ColorTemplateData.GetHexColorById(GuildColor)}]{guild.name} {title}[-]";
    }
}
