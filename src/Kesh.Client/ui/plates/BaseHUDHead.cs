/*
 * Shows a name above a map object, in a colour chosen by the kind of update and the object's
 * faction. Updates come in through the UpdateHeadUI overloads, which record the owner with Serve,
 * write the label through ShowName and lay the plate out again with ResetPosition. The parts are
 * looked up on first use: TryInit runs Init once, and Init ends in the virtual Clear. ShowName
 * also stores its colour in oldNameColor, which ColorNameByPk falls back on. OnBackPool returns
 * the plate to its starting state between owners.
 */
using Kesh.Widgets;

/// <summary>The name plate over a world object: its name, and a count-down for objects that do not last.</summary>
public partial class BaseHUDHead : Component
{
    private const int NeutralFaction = 3;

    // Ahead of the render queues, which each plate numbers from the same start.
    private const int FrontOrder = 1;

    protected static readonly Color roleNameColor = Color.FromBytes(1, 214, 217);
    protected static readonly Color Yellow = Color.FromBytes(255, 235, 4);

    private static readonly Color OfflineColor = Color.FromBytes(169, 169, 169);
    private static readonly Color AggressiveColor = Color.FromBytes(230, 0, 18);
    private static readonly Color PassiveColor = Color.FromBytes(244, 209, 70);
    private static readonly Color NpcColor = Color.FromBytes(84, 249, 247);

    protected Label uiName = null!;
    protected Table uiGrid = null!;
    protected Table nameTable = null!;
    protected Color oldNameColor = roleNameColor;
    private bool isInit;

    /// <summary>
    /// Set by Serve and dropped by OnBackPool. The getter goes through OrNull, so a reader must
    /// allow for null even after an owner was served.
    /// </summary>
    public MapObject? ownerObject { get => field.OrNull(); private set; }

    protected Transform Head => Transform.Require("Billboard/HUDHead");

    public virtual void Init()
    {
        // Set before Clear runs, because Clear calls TryInit, which would otherwise enter Init
        // again without end.
        isInit = true;
        uiGrid = Head.Require<Table>("Grid");
        nameTable = Line<Table>("NameTable");
        uiName = Line<Label>("NameTable/NameLabel");
        Clear();
    }

    public virtual void TryInit()
    {
        if (!isInit)
            Init();
    }

    public virtual void Hide()
    {
        SceneObject.SetActiveScale(false);
        CancelCalls();
    }

    public virtual void Show()
    {
        SceneObject.SetActiveScale(true);
        SetNameScale(1);
    }

    public virtual void Clear()
    {
        TryInit();
        // An update with bshow false may have hidden the label, so it is shown again for the next
        // name.
        SetShown(uiName, true);
        (uiName.Text, uiName.Color, oldNameColor) = ("", roleNameColor, roleNameColor);
        StopCountDown();
        RemoveExtraLine();
    }

    public void SetNameScale(float scale)
    {
        TryInit();
        nameTable.OrNull()?.Transform.LocalScale = new Vector3(scale);
        ResetPosition();
    }

    /// <summary>Draws this plate after all others, and keeps it in place, so that where plates meet, this one reads.</summary>
    public void DrawInFront(bool inFront)
    {
        // A plate made without a billboard of its own draws where its parent's panel puts it.
        if (Transform.Find("Billboard") is not { } billboard || billboard.GetComponent<Panel>() is not { } panel)
            return;
        (panel.UseSortingOrder, panel.SortingOrder) = (inFront, inFront ? FrontOrder : 0);
        billboard.GetComponent<PlateBillboard>()?.keepsPlace = inFront;
    }

    public virtual void ShowName(string name, Color color)
    {
        TryInit();
        // The colour is remembered as well as shown, so that ColorNameByPk can return to it.
        Write(uiName, name.RemoveStrColor(), oldNameColor = color);
    }

    public virtual void UpdateHeadUI(
        MapObject mapObject, string disName, Hud_Type type, int value, float value1, bool bshow,
        com.proto.MapObject? serMapObj, MonsterTemplate? mobj)
    {
        Serve(mapObject);
        switch (type)
        {
            // In this switch bshow matters to these two types alone. Text and colour are written
            // even while the label is hidden.
            case Hud_Type.HEAD_DISNAME or Hud_Type.HEAD_OFFDISNAME:
                SetShown(uiName, bshow);
                ShowName(disName, type == Hud_Type.HEAD_DISNAME ? roleNameColor : OfflineColor);
                break;
            // The guard covers both types and must come before the two cases below. Faction 3
            // gives roleNameColor; with faction 1 an active NPC goes on to AggressiveColor and a
            // passive one to PassiveColor.
            case Hud_Type.HEAD_ACTIVENPC or Hud_Type.HEAD_PASSITIVENPC when mapObject.FactionID == NeutralFaction:
                ShowName(disName, roleNameColor);
                break;
            case Hud_Type.HEAD_ACTIVENPC:
                ShowName(disName, AggressiveColor);
                break;
            case Hud_Type.HEAD_PASSITIVENPC:
                ShowName(disName, PassiveColor);
                break;
            case Hud_Type.HEAD_NPC:
                ShowName(disName, NpcColor);
                break;
            // With a null serMapObj this type changes nothing but the owner and the layout.
            case Hud_Type.HEAD_TIME when serMapObj is not null:
                ShowLifeSpan(mapObject, serMapObj.person ?? new(), mobj);
                break;
        }
        ResetPosition();
    }

    public virtual void UpdateHeadUI(MapObject mapObject, string disName, Hud_Type type, Color color)
    {
        Serve(mapObject);
        if (type == Hud_Type.HEAD_DISNAME)
            ShowName(disName, color);
        ResetPosition();
    }

    public virtual void UpdateHeadUIPlatfrom(MapObject mapObject, string disName, long iparam1, long iparam2)
    {
        Serve(mapObject);
        ResetPosition();
    }

    public virtual void ResetPosition()
    {
        // The name line goes first, since the grid must know its new size.
        nameTable.OrNull()?.Reposition();
        uiGrid.OrNull()?.RepositionLater();
    }

    /// <summary>Forgets the last owner, and what it changed from outside.</summary>
    [InvokeMeth]
    public void OnBackPool()
    {
        ownerObject = null;
        // A plate that was never set up still drops its owner, but stops here, since the steps
        // below would run Init merely to reset it.
        if (!isInit)
            return;
        Head.LocalPosition = Vector3.Zero;
        DrawInFront(false);
        SetNameScale(1);
        Clear();
    }

    protected static void SetShown(Component? part, bool shown) => part.OrNull()?.SceneObject.SetActiveScale(shown);

    /// <summary>
    /// Leaves oldNameColor alone, so a colour written directly through here is not the one
    /// ColorNameByPk returns to.
    /// </summary>
    protected static void Write(Label label, string text, Color color)
    {
        (label.Text, label.Color) = (text, color);
        (label.Effect, label.EffectColor, label.EffectDistance) = (LabelEffect.Outline, Color.Black, Vector2.One);
    }

    /// <summary>Finds a part of the plate by its path below the grid.</summary>
    protected T Line<T>(string path) where T : Component => Head.Require<T>($"Grid/{path}");

    protected void Serve(MapObject owner)
    {
        ownerObject = owner;
        TryInit();
    }

    /// <summary>
    /// Values other than 1 and 2, null included, give the colour last passed to ShowName: a
    /// PassiveColor name turns red at 2 and goes back to PassiveColor at 0.
    /// </summary>
    protected void ColorNameByPk(int? pkState) =>
        uiName.Color = pkState switch { 2 => Color.Red, 1 => Yellow, _ => oldNameColor };
}
