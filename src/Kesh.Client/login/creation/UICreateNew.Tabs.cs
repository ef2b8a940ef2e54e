/*
 * Builds and updates the column of occupation tabs. InitTabs finds the widgets of each tab, hides
 * the occupations that are not on offer and has SetAllOccIcons fill in the emblems and names. The
 * arrays run in parallel, so one index means the same tab in all of them, and the occupation's
 * number is that index plus one.
 */
using Kesh.Widgets;

// The column of occupations.
public sealed partial class UICreateNew
{
    // The shaman's emblem is the one that is not symmetric, so it is stored whole.
    private const EOCCUPATION UnmirroredOccupation = EOCCUPATION.OC_SHAMAN;
    private const int WholeIconSize = 78;
    private const int WholeSelectedIconSize = 80;

    private WindowMainMenu[] Items = [];
    private SymmetrySprite[] SpCreatRoleOccIcons = [];
    private SymmetrySprite[] SpOccIconsSelect = [];
    private Label[] LabOccNames = [];

    /// <summary>
    /// Takes occupations 1 to 5; occupation 1 is the tab at index 0, and a number outside that
    /// range throws.
    /// </summary>
    public void SetOccInfos(EOCCUPATION occ) => Items[(int)occ - 1].Value = true;

    public void SetAllOccIcons()
    {
        for (var tab = 0; tab < createOccNum; tab++)
        {
            if (CreateTemplateData.Find(tab + 1) is not { } row)
                continue;
            var isWhole = row.q_professionid == (int)UnmirroredOccupation;
            ShowEmblem(SpCreatRoleOccIcons[tab], row.q_icon_name, isWhole ? WholeIconSize : null);
            ShowEmblem(SpOccIconsSelect[tab], row.q_icon_name_check, isWhole ? WholeSelectedIconSize : null);
            LabOccNames[tab].Text = LanguageTemplateData.GetString(row.q_profession_name);
        }
    }

    /// <summary>
    /// A mirrored emblem is stored as its left or right half, so its width is doubled once
    /// MakePixelPerfect has set the native size: 40 by 80 becomes 80 by 80. A whole emblem gets the
    /// given size for both sides, which must also come after that call or it would be overwritten.
    /// </summary>
    private static void ShowEmblem(SymmetrySprite icon, string spriteName, int? wholeSize)
    {
        icon.SpriteName = spriteName;
        icon.symmetryType = wholeSize is null ? SymmetryType.SimpleLR : SymmetryType.Null;
        icon.MakePixelPerfect();
        (icon.Width, icon.Height) = (wholeSize ?? 2 * icon.Width, wholeSize ?? icon.Height);
    }

    private void InitTabs()
    {
        var OCCGrid = Transform.Require<Grid>("left/OCC");
        Items = InEachTab<WindowMainMenu>("");
        SpCreatRoleOccIcons = InEachTab<SymmetrySprite>("/defalut/icon");
        SpOccIconsSelect = InEachTab<SymmetrySprite>("/check/icon");
        LabOccNames = InEachTab<Label>("/check/occName");
        for (var tab = 0; tab < createOccNum; tab++)
        {
            // A missing template row counts as not offered, just like one with the flag off.
            var isOffered = CreateTemplateData.Find(tab + 1) is { q_PreviewCreate: true };
            SpCreatRoleOccIcons[tab].Color = isOffered ? Color.White : Color.Black;
            Items[tab].SceneObject.SetActive(isOffered);
        }
        SetAllOccIcons();
        OCCGrid.RepositionLater();

        // For tab 2 and "/check/icon" the path is "itemOCC02/check/icon".
        T[] InEachTab<T>(string path) where T : Component =>
            [.. Enumerable.Range(0, createOccNum).Select(tab => OCCGrid.Transform.Require<T>($"{TabName}{tab}{path}"))];
    }
}
