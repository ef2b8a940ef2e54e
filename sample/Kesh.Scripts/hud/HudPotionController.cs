namespace HotFix_Project;

/// <summary>
/// The quick slot's potion: its picture and how many the bag holds. A tap drinks one; with none to drink, or by the
/// small button, it opens the picker, which tells this button of the potion chosen.
/// </summary>
public sealed class HudPotionController : ViewController
{
    // A potion the bag has run out of stays greyed on the button, so the player still sees which it is.
    private static readonly Color LackedTint = new(0.55f, 0.55f, 0.55f, 0.6f);

    private Sprite icon = null!;
    private Label count = null!;
    private SceneObject badge = null!;

    protected override void Bind()
    {
        (icon, count) = (Part<Sprite>("btn_potion/icon"), Part<Label>("btn_potion/key/label"));
        badge = View.Transform.Require("btn_potion/key").SceneObject;
        WhenClicked("btn_potion", _ => Drink());
        WhenClicked("btn_choose", _ => Choose());
        Listen(nameof(OnSceneLoaded));
    }

    [InvokeMeth]
    private void OnEnable()
    {
        DelegateManager.AddRapidGoods += Show;
        DelegateManager.UpdatePackageGoods += OnBagChanged;
        DelegateManager.UpdateGoodsNum += OnCounted;
        Show(Player.MainPlayerOrNull?.PrimerGoods);
    }

    [InvokeMeth]
    private void OnDisable()
    {
        DelegateManager.AddRapidGoods -= Show;
        DelegateManager.UpdatePackageGoods -= OnBagChanged;
        DelegateManager.UpdateGoodsNum -= OnCounted;
    }

    [InvokeMeth]
    private void OnSceneLoaded() => Show(Player.MainPlayerOrNull?.PrimerGoods);

    private void OnBagChanged(EGoodsChangeType change, Goods goods)
    {
        if (Player.MainPlayerOrNull?.PrimerGoods is { } potion && potion.goodindex == goods.goodindex)
            Show(potion);
    }

    // Potions picked up onto a stack the bag holds change only its amount, which no item event tells of.
    private void OnCounted() => Show(Player.MainPlayerOrNull?.PrimerGoods);

    // Until a potion is chosen the slot stands empty, and a tap on it opens the picker.
    private void Show(Goods? potion)
    {
        var row = potion?.GoodsBaseInfo;
        var held = Held(potion);
        icon.SceneObject.SetActive(row is not null);
        badge.SetActive(row is not null);
        if (row is null)
            return;
        icon.SpriteName = row.c_icon;
        icon.Color = held > 0 ? Color.White : LackedTint;
        count.Text = $"{held}";
    }

    private static long Held(Goods? potion) =>
        potion is null ? 0 : Player.MainPlayerOrNull?.GetGoodsNum(potion.goodindex) ?? 0;

    private static void Drink()
    {
        if (Player.MainPlayerOrNull is not { IsAlive: true } me)
            return;
        if (Held(me.PrimerGoods) > 0)
            me.UseGoods(me.PrimerGoodsID);
        else
            Choose();
    }

    private static void Choose() => UIManager.OpenWindow(UI_ID_ENUM.UI_Primering);
}
