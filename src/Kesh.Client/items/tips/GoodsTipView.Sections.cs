/*
 * Binds the sections of the scrolling content to fields, once, by their paths below the content
 * table. FindParts calls FindSections at its end, and the fill methods then write to these fields
 * without searching again. A field stays null where its widget is missing, so users go through
 * null-conditional calls or test it first. Fixed lines are kept in arrays by index, while stars,
 * gems and suit blocks have an item template next to the table or grid that holds their entries.
 * HideReusedRows empties the star and gem parts between two fills.
 */
using Kesh.Widgets;

// The sections of the scrolling content, each a child of its table.
public abstract partial class GoodsTipView
{
    /// <summary>
    /// Relative to Root, which Part puts in front, so the paths built on it work for the tooltip
    /// and the pane alike.
    /// </summary>
    protected const string Sections = "center/tipsPanelCenter/Table/";

    /// <summary>
    /// Until FindSections runs, the entries are default values with null parts, on which Show does
    /// nothing.
    /// </summary>
    protected readonly AttributeRow[] baseAttItems = new AttributeRow[BaseRows];
    protected readonly AttributeRow[] strongAttItems = new AttributeRow[BaseRows];
    protected readonly AttributeRow[] randomAttItems = new AttributeRow[BaseRows];
    /// <summary>
    /// Index i stands for the equipment slot FirstSuitSlot + i; SuitPiece does the conversion.
    /// </summary>
    protected readonly Label?[] suitAttItems = new Label?[SuitRows];

    protected Transform? baseAtt;
    protected Label? baseTitle;
    protected Grid? baseGrid;
    protected Transform? strongAtt;
    protected Grid? strongGrid;
    protected Transform? starAtt;
    protected Label? starTitle;
    protected Grid? starTable;
    /// <summary>
    /// Lies beside starTable, not in it, so clearing the table's children leaves the template in
    /// place.
    /// </summary>
    protected SceneObject? starItemTemplate;
    protected Transform? randomAtt;
    protected Grid? randomGrid;
    protected SceneObject? noCheck;
    protected Label? randomHint;
    protected Transform? gemAtt;
    protected SceneObject? gemTitle;
    protected Label? gemHint;
    protected Grid? gemTable;
    protected SceneObject? gemItemTemplate;
    protected Transform? guardian;
    protected Label? guardianTitle;
    protected Label? guardianTime;
    protected Transform? suitAtt;
    protected Label? suitHint;
    /// <summary>
    /// Holds the fixed lines of the suit's pieces; the threshold blocks go to suitEffectTable,
    /// which is emptied and filled anew by ShowThresholds.
    /// </summary>
    protected Grid? suitGrid;
    protected Table? suitEffectTable;
    protected SceneObject? suitBlockTemplate;
    protected Transform? detailDes;
    protected Label? detailLabel;
    protected Transform? experience;
    protected Label? experienceName;
    protected ProgressBar? experienceBar;
    protected Label? experienceValue;
    /// <summary>
    /// A sibling of the experience section, so hiding that section does not hide this one;
    /// ShowPearl has to switch both.
    /// </summary>
    protected Transform? experienceDesc;
    protected Label? experienceDescLabel;
    protected Transform? useTime;
    protected Label? useTimeLabel;
    protected Transform? bottomDesc;
    protected Label? bottomDescLabel;

    /// <summary>
    /// The paths must match the names in the layout letter for letter, including odd ones such as
    /// zExppDesc and zEXppUseTime. A renamed object leaves its field null, and its section then
    /// silently stays unfilled.
    /// </summary>
    private void FindSections()
    {
        baseAtt = Part(Sections + "baseAtt");
        baseTitle = Part<Label>(Sections + "baseAtt/title");
        baseGrid = Part<Grid>(Sections + "baseAtt/grid");
        strongAtt = Part(Sections + "bstrongAtt");
        strongGrid = Part<Grid>(Sections + "bstrongAtt/grid");
        starAtt = Part(Sections + "cstarAtt");
        starTitle = Part<Label>(Sections + "cstarAtt/title");
        starTable = Part<Grid>(Sections + "cstarAtt/Table");
        starItemTemplate = Part(Sections + "cstarAtt/starAttItem")?.SceneObject;
        randomAtt = Part(Sections + "dRandomAtt");
        randomGrid = Part<Grid>(Sections + "dRandomAtt/grid");
        noCheck = Part(Sections + "dRandomAtt/noCheck")?.SceneObject;
        randomHint = Part<Label>(Sections + "dRandomAtt/tips");
        gemAtt = Part(Sections + "gemAtt");
        gemTitle = Part(Sections + "gemAtt/title")?.SceneObject;
        gemHint = Part<Label>(Sections + "gemAtt/tips");
        gemTable = Part<Grid>(Sections + "gemAtt/Table");
        gemItemTemplate = Part(Sections + "gemAtt/gemAttItem")?.SceneObject;
        guardian = Part(Sections + "Guardian");
        guardianTitle = Part<Label>(Sections + "Guardian/title");
        guardianTime = Part<Label>(Sections + "Guardian/time");
        suitAtt = Part(Sections + "suitAtt");
        suitHint = Part<Label>(Sections + "suitAtt/attTips");
        suitGrid = Part<Grid>(Sections + "suitAtt/suitAttGrid");
        suitEffectTable = Part<Table>(Sections + "suitAtt/suitEffectTable");
        suitBlockTemplate = Part(Sections + "suitAtt/suitAttItem")?.SceneObject;
        detailDes = Part(Sections + "goodsDetailDes");
        detailLabel = Part<Label>(Sections + "goodsDetailDes/desc");
        experience = Part(Sections + "zExperience");
        experienceName = Part<Label>(Sections + "zExperience/Label_name");
        experienceBar = Part<ProgressBar>(Sections + "zExperience/bar");
        experienceValue = Part<Label>(Sections + "zExperience/bar/Label_value");
        experienceDesc = Part(Sections + "zExppDesc");
        experienceDescLabel = Part<Label>(Sections + "zExppDesc/desc");
        useTime = Part(Sections + "zEXppUseTime");
        useTimeLabel = Part<Label>(Sections + "zEXppUseTime/desc");
        bottomDesc = Part(Sections + "zzbottomDesc");
        bottomDescLabel = Part<Label>(Sections + "zzbottomDesc/desc");
        // The three attribute sections share one row count, so each needs lines numbered 0 to 4 in
        // its own grid.
        for (var i = 0; i < BaseRows; i++)
        {
            baseAttItems[i] = AttributeRow.Of(Part($"{Sections}baseAtt/grid/baseAttItem{i}"));
            strongAttItems[i] = AttributeRow.Of(Part($"{Sections}bstrongAtt/grid/strongAttItem{i}"));
            randomAttItems[i] = AttributeRow.Of(Part($"{Sections}dRandomAtt/grid/randomAttItem{i}"));
        }
        // The label itself is stored, not its line; ShowEquipmentSuit reaches the line through the
        // label's parent to show or hide it.
        for (var i = 0; i < SuitRows; i++)
            suitAttItems[i] = Part<Label>($"{Sections}suitAtt/suitAttGrid/suitAttItem_{i}/Label_Item_Name");
    }

    /// <summary>Hides what a fill reuses, as the window starts and after each closing.</summary>
    protected void HideReusedRows()
    {
        // The lists are emptied together with the grids below, so that star entries of the last
        // item are not carried into the next.
        starItemList.Clear();
        starItem02List.Clear();
        Show(starAtt, false);
        Show(starBar, false);
        // Only generated children are removed here, which needs FindSections to have run. Suit
        // blocks are not included, as ShowThresholds destroys those itself.
        foreach (var table in new[] { starTable, gemTable })
        {
            if (table is not null)
                Helper.Instance.ClearGridChild(table);
        }
    }
}

/// <summary>One line of attributes: a name and a value, and on refined lines the bonus of the slot's stars.</summary>
public readonly record struct AttributeRow(Transform? Row, Label? Name, Label? Value, Label? UpName, Label? UpValue)
{
    /// <summary>
    /// Accepts null and then yields a row whose parts are all null. The bonus labels are looked up
    /// on each row and stay null where a line has none.
    /// </summary>
    public static AttributeRow Of(Transform? row) => new(
        row, row?.FindComponent<Label>("Label_Name"), row?.FindComponent<Label>("Label_Value"),
        row?.FindComponent<Label>("Label_UpName"), row?.FindComponent<Label>("Label_UpValue"));

    /// <summary>
    /// Switches by scale in the tooltip as well as in the pane, unlike Reveal, which chooses
    /// between scale and active state.
    /// </summary>
    public void Show(bool shown) => Row?.SceneObject.SetActiveScale(shown);
}
