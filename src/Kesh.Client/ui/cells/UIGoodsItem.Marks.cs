/*
 * Draws stars, grade, occupation mark and coloured name for item cells of more than one class. The
 * overlay with stars and grade is created on first need beside the icon, then found by name and
 * reused.
 */
using Kesh.Widgets;

// What every kind of item cell draws around its icon.
public partial class UIGoodsItem
{
    private const string OverlayName = "StarsAndTraits";
    private const int TraitsText = 701006;

    /// <summary>Shows an item's stars and grade over its icon, or hides them.</summary>
    public static SceneObject? SetStarsAndTraits(Transform? iconTrs, int starsNum, int traitsNum, bool isShow = true)
    {
        if (!iconTrs.Exists())
            return null;
        // The overlay is a sibling of the icon, not its child. Hiding one that does not exist
        // creates nothing.
        var overlay = iconTrs.Parent?.Find(OverlayName)?.SceneObject ?? (isShow ? CreateOverlay(iconTrs) : null);
        overlay.SetActiveScale(isShow);
        if (overlay is null || !isShow)
            return overlay;

        // One above the icon, so that stars and grade are drawn over it; an icon without a widget
        // counts as 0.
        var depth = (iconTrs.GetComponent<Widget>()?.Depth ?? 0) + 1;
        ShowStars(overlay.Transform.Require("StarsGrid"), starsNum, depth);
        var traits = overlay.Transform.Require("Traits").GetAddComponent<Label>();
        traits.SceneObject.SetActive(traitsNum != 0);
        if (traitsNum != 0)
            traits.Text = LanguageTemplateData.Format(TraitsText, Helper.GetChineseNum(traitsNum));
        traits.Depth = depth;
        return overlay;
    }

    /// <summary>Marks equipment that is for another occupation than the main player's.</summary>
    internal static void ShowJobMark(Sprite? mark, GoodsTemplate item)
    {
        // This only ever shows the mark, so callers hide it beforehand. Occupation 0 gets none.
        if (mark is null || item.Type != Goods.EquipmentType || item.s_job == 0 || item.s_job == Goods.PlayerJob)
            return;
        mark.SceneObject.SetActiveScale(true);
        // Occupation 3 gives Icon_role_03.
        mark.SpriteName = $"Icon_role_0{item.s_job}";
    }

    internal static void ShowName(Label? label, string name, byte quality)
    {
        label?.Text = name;
        label?.Color = Helper.GetNameColorByQuality(quality);
        label?.EffectColor = Helper.GetNameOutLineColorByQuality(quality);
    }

    private static SceneObject? CreateOverlay(Transform icon)
    {
        if (Resources.Load<SceneObject>($"Prefab/{OverlayName}")?.Instantiate() is not { } overlay)
        {
            Log.Warning("未成功加载装备星级品阶UI预制体！");
            return null;
        }
        // The next lookup goes by this name; without it, each call could add another overlay.
        overlay.Name = OverlayName;
        overlay.Transform.SetParentWithLayer(icon.Parent);
        overlay.Transform.SetLocal(icon.LocalPosition, Quaternion.Identity, Vector3.One);
        return overlay;
    }

    private static void ShowStars(Transform stars, int count, int depth)
    {
        stars.SceneObject.SetActive(count != 0);
        foreach (var star in stars)
        {
            // Indices start at 0, so a count of 3 shows stars 0, 1 and 2. A count above the number
            // of children shows them all.
            star.SceneObject.SetActive(star.SiblingIndex < count);
            star.GetComponent<Widget>()?.Depth = depth;
        }
        var grid = stars.GetAddComponent<Grid>();
        grid.Enabled = true;
        // Asked for after the stars are switched, so the layout fits those now visible.
        grid.RepositionLater();
    }
}
