/*
 * Draws one numbered step by comparing its place with the last digit of the character's realm. The
 * step must be numbered through Init(int) before UpdatePanel runs, which works out the gain text
 * and then picks one of three looks. OnClickHoly later shows or hides that text, except on the
 * next step, where it stays visible.
 */
using Kesh.Widgets;

/// <summary>
/// A step of the character's realm: reached, the next one with what it adds, or still ahead.
/// The realm window's script creates, numbers and redraws the steps.
/// </summary>
public sealed class UIHolyItem : UIController
{
    private const string Ahead = "Icon_passages01";
    private const string Next = "Icon_passages02";
    private const string Reached = "Icon_passages03";
    private const float Alpha = 0.815f;
    private const string ReachedEffect = "L_UI_shengmingzhi";
    private const string BurstEffect = "L_UI_shengmingzhi_burst";
    private const float BurstSeconds = 3;
    private const int StepsPerRealm = 10;

    public Sprite sprite = null!;
    public Label label = null!;
    public SceneObject? efObj;

    public int itemIndex { get; private set; }

    public string Unactive { get; } = Ahead;

    public string ShowStr { get; private set; } = "";

    public bool bClick { get; private set; }

    public override bool Init()
    {
        sprite = Transform.Require<Sprite>("UnActive");
        label = Transform.Require<Label>("Label");
        // The third child is optional: with fewer than three children this stays null.
        efObj = Transform.ElementAtOrDefault(2)?.SceneObject;
        return base.Init();
    }

    /// <param name="i">The step's place, from 0.</param>
    public void Init(int i) => itemIndex = i + 1;

    public void UpdatePanel(bool showActiveEffect)
    {
        // The sprite and label used below are set in Init, so that has to have run first.
        TryInit();
        // The gain comes before the drawing, because ShowAhead copies ShowStr into the label.
        UpdateGain();
        label.Text = "";
        bClick = true;
        // Realm 23 gives 3: places 1 to 3 are reached, 4 is next and 5 onwards lie ahead. Realm 20
        // gives 0, so place 1 is next and none is reached.
        var step = Player.MainPlayer.Realm % StepsPerRealm;
        if (step < itemIndex)
            ShowAhead(step);
        else
            ShowReached(step == itemIndex && showActiveEffect);
        sprite.MakePixelPerfect();
    }

    public void OnClickHoly(bool b)
    {
        if (bClick)
            label.Text = b ? ShowStr : "";
    }

    public override void OnDisable()
    {
        // The sprite is unset if the item is disabled before Init has run, hence the null check.
        sprite.OrNull()?.SceneObject.DestroyChildsPool(destroyAllChildren: true);
        base.OnDisable();
    }

    private void UpdateGain()
    {
        var realms = HolyManager.Instance;
        // The gain is the difference between two neighbouring rows of the realm. When either row
        // is missing, ShowStr keeps its earlier text.
        if (realms.GetRealmUpItemBylv(itemIndex) is not { } now
            || realms.GetRealmUpItemBylv(itemIndex - 1) is not { } before)
            return;
        var gain = DataManager.Instance.GetAddonInfoListByOcc(now.jjproperty, before.jjproperty);
        // Just the first attribute that differs is shown.
        ShowStr = gain is [var first, ..] ? $"{LanguageTemplateData.GetString(first.type)}+{first.max}" : "";
    }

    private void ShowAhead(int step)
    {
        var isNext = itemIndex == step + 1;
        sprite.SpriteName = isNext ? Next : Ahead;
        sprite.Alpha = Alpha;
        if (isNext)
        {
            label.Text = ShowStr;
            // With clicks off, OnClickHoly cannot blank the label.
            bClick = false;
        }
        // A step drawn as reached earlier may still carry its effect, which must not stay on one
        // that lies ahead.
        sprite.SceneObject.DestroyChildsPool(destroyAllChildren: true);
    }

    private void ShowReached(bool justReached)
    {
        sprite.SpriteName = Reached;
        sprite.Alpha = Alpha;
        sprite.PlayerUIEffect(ReachedEffect, clearAll: true);
        if (justReached)
            UIManager.Instance.PlayUIEffect(BurstEffect, sprite.Transform, sprite, lasttime: BurstSeconds);
    }
}
