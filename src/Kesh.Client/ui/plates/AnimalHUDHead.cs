using Kesh.Widgets;

/// <summary>
/// A creature's plate, which adds a guild, a faction, a little title, a health bar and combat numbers.
/// </summary>
public partial class AnimalHUDHead : BaseHUDHead
{
    /// <summary>The health bar's value for an object that the main player is fighting.</summary>
    protected const int Hostile = 2;

    private const int GuildPrefixText = 727218;
    private const int FactionIconOffset = 100;

    private static readonly Color GuildColor = Color.FromBytes(148, 251, 113);

    public Color selfColor;
    public Color friendColor;
    public Color enemyColor;

    protected Label uiGuild = null!;
    protected Transform uiBloodObj = null!;
    protected Sprite uiBloodFill = null!;
    private Label uiLittleTitle = null!;
    private Sprite uiFaction = null!;
    private FloatingText? hurtText;

    // Kept, as a plate is cleared whenever it is given to a body.
    private List<FloatingText>? floatingTexts;

    public override void Init()
    {
        uiGuild = Line<Label>("GuildLabel");
        uiBloodObj = Head.Require("Grid/BloodBar");
        uiBloodFill = uiBloodObj.Require<Sprite>("ProgressFg");

        // The bar first shows as auto-fight picks the creature, often in a frame in which nothing else comes.
        uiBloodObj.GetComponent<Sprite>()?.KeepRoomForFills();
        uiBloodFill.KeepRoomForFills();
        uiLittleTitle = Line<Label>("LittTitleLabel");
        uiFaction = Line<Sprite>("NameTable/FactionIcon");
        hurtText = Transform.FindChildTransform("FloatingText")?.GetComponent<FloatingText>();
        base.Init();
    }

    public override void Clear()
    {
        base.Clear();
        SetShown(uiFaction, false);
        uiFaction.SpriteName = "";
        SetShown(uiGuild, false);
        SetShown(uiLittleTitle, false);
        uiBloodObj.SceneObject.SetActiveScale(false);
        uiGuild.Text = uiLittleTitle.Text = "";
        var texts = floatingTexts ?? [];
        floatingTexts = null;
        SceneObject.CollectComponentsInChildren(texts, includeInactive: true);
        try
        {
            foreach (var each in texts)
                each.ClearAll();
        }
        finally
        {
            texts.Clear();
            floatingTexts = texts;
        }
    }

    public override void UpdateHeadUI(
        MapObject mapObject, string disName, Hud_Type type, int value, float value1, bool bshow,
        com.proto.MapObject? serMapObj, MonsterTemplate? mobj)
    {
        Serve(mapObject);
        switch (type)
        {
            case Hud_Type.HEAD_GUILD:
                ShowGuildName(disName, GuildColor);
                break;
            case Hud_Type.HEAD_FACTION:
                // Only two factions have an emblem, and a blank one would push the name aside.
                SetShown(uiFaction, bshow && uiFaction.Record is not null);
                ShowFactionName(value);
                break;
            case Hud_Type.HEAD_BLOODBAR:
                SetBloodVaue(value, mapObject.curHpBarValue(), bshow, disName);
                break;
            // The escort's title comes as the second kind; both are the one line under the name.
            case Hud_Type.HEAD_LITTITLE or Hud_Type.HEAD_TITLELittle:
                SetShown(uiLittleTitle, bshow);
                ShowLittleTitleName(disName, Color.White);
                break;
            default:
                base.UpdateHeadUI(mapObject, disName, type, value, value1, bshow, serMapObj, mobj);
                return;
        }
        ResetPosition();
    }

    public override void ResetPosition()
    {
        TryInit();
        SetShown(uiLittleTitle, uiLittleTitle.Text.Length > 0);
        base.ResetPosition();
    }

    public virtual void ShowGuildName(string name, Color color)
    {
        TryInit();
        var hasGuild = !string.IsNullOrEmpty(name);
        SetShown(uiGuild, hasGuild);
        Write(uiGuild, hasGuild ? LanguageTemplateData.GetString(GuildPrefixText) + name.RemoveStrColor() : "", color);
    }

    /// <summary>Only monsters and players show their health.</summary>
    public virtual void SetBloodVaue(int value, float value1, bool bshow, string disName) { }

    /// <summary>The line is white, whatever the colour.</summary>
    public virtual void ShowLittleTitleName(string name, Color color)
    {
        TryInit();
        Write(uiLittleTitle, name, Color.White);
    }

    public virtual void ShowFactionName(int faction)
    {
        TryInit();
        if (faction is 1 or 2)
        {
            SetShown(uiFaction, true);
            uiFaction.SpriteName = faction == 1 ? "Bg_aoxian01" : "Bg_kuangmo01";
        }
        uiFaction.Transform.SetLocalPosition(uiName.Text.Length + FactionIconOffset, 0, 0);
    }
}
