/*
 * Binds the worn places and three pages once, then redraws everything through Refresh whenever the
 * window opens, comes back or hears of a change. Turn shows one page by its index and sets the
 * matching tab. Bag slots are made on demand in ShowBag and reused; each ItemSlot remembers the
 * item it shows, and a click passes that item to Tip with the kind of place it lies in.
 */
namespace HotFix_Project;

/// <summary>
/// The character window: what is worn, and the pages of the bag, the shop and the warehouse. A click on an item
/// opens its tooltip, whose buttons act on it.
/// </summary>
public sealed class UICharacterController : SessionWindowController
{
    private const int Columns = 6;
    private const float Pitch = 78;
    /// <summary>
    /// Used while the player's own number of places is not above zero.
    /// </summary>
    private const int FallbackSlots = 30;

    private static readonly EquipPos[] WornPlaces =
        [EquipPos.Weapon, EquipPos.Clothes, EquipPos.Head, EquipPos.Pants, EquipPos.Glove, EquipPos.Shoe,
            EquipPos.Ring, EquipPos.Necklace];

    /// <summary>
    /// Grows but does not shrink; a slot's index is the bag place it stands for.
    /// </summary>
    private readonly List<ItemSlot> bag = [];
    private readonly Dictionary<EquipPos, ItemSlot> worn = [];
    private Label name = null!;
    private Label details = null!;
    private Label coins = null!;
    private Transform firstSlot = null!;
    private Transform[] pages = [];

    private static Player Me => Player.MainPlayer;

    protected override void Bind()
    {
        (name, details) = (Part<Label>("worn/name"), Part<Label>("worn/details"));
        (coins, firstSlot) = (Part<Label>("pages/bag/coins"), View.Transform.Require("pages/bag/slots/slot"));
        // The enum member's name is also the child's name under "worn", so the two must be renamed
        // together.
        foreach (var place in WornPlaces)
            worn[place] = new ItemSlot(View.Transform.Require($"worn/{place}"), WornTip);
        // The order here gives the page numbers: 0 the bag, 1 the shop, 2 the warehouse. The tab
        // clicks, Open and the toggle list in Turn all rely on it.
        pages = [.. new[] { "bag", "shop", "warehouse" }.Select(page => View.Transform.Require($"pages/{page}"))];
        WhenClicked("tab_bag", _ => Turn(0));
        WhenClicked("tab_shop", _ => Turn(1));
        WhenClicked("tab_store", _ => Turn(2));
        WhenClicked("btn_close", _ => View.Close(showLastWindow: true, hideBySelf: false));
        // These names must match the handlers below, which are partly given as plain strings that
        // a rename would not follow.
        Listen("ChangeGoods", "ReplaceEquip", "UnEquip", "UpdateMoney", nameof(UpdateBaseInfo),
            nameof(UpdateFightValue));
    }

    /// <param name="args">The character, and the page to open on.</param>
    [InvokeMeth]
    private void Open(object?[] args)
    {
        // The view is shown first, because Refresh does nothing while it is hidden.
        View.SetActive(true);
        // The menu opens the window without naming whose it is; it is always the local player's.
        UIManager.chracterRole = args is [RoleObject role, ..] ? role : Me;
        // A page counts only as the second argument; without one, or with any other page, the
        // window opens on the bag.
        Turn(args is [_, CharacterUIType page, ..] ? page switch
        {
            CharacterUIType.Shop => 1,
            CharacterUIType.Inventory => 2,
            _ => 0,
        } : 0);
        Refresh();
    }

    // A window that comes back from under another has missed the changes made meanwhile.
    [InvokeMeth]
    private void OnEnable() => Refresh();

    private void Turn(int page)
    {
        foreach (var (index, each) in pages.Index())
            each.SceneObject.SetActiveScale(index == page);
        Part<Toggle>(new[] { "tabs/tab_bag", "tabs/tab_shop", "tabs/tab_store" }[page]).Value = true;
    }

    [InvokeMeth]
    private void ChangeGoods(Goods _, int __) => Refresh();

    [InvokeMeth]
    private void ReplaceEquip(int _) => Refresh();

    [InvokeMeth]
    private void UnEquip(int _) => Refresh();

    [InvokeMeth]
    private void UpdateMoney() => Refresh();

    // The power that a change of equipment brings comes after the change itself.
    [InvokeMeth]
    private void UpdateFightValue(long _) => Refresh();

    [InvokeMeth]
    private void UpdateBaseInfo(MapObject changed)
    {
        if (changed == Player.MainPlayerOrNull)
            Refresh();
    }

    private void Refresh()
    {
        // Events also arrive while the window is hidden or before there is a player. They can be
        // dropped, as opening and OnEnable draw everything afresh.
        if (!View.IsShown || Player.MainPlayerOrNull is null)
            return;
        name.Text = Me.DisName;
        details.Text = string.Format(
            LanguageTemplateData.GetString("character_details"),
            Me.Level,
            Helper.Instance.GetOccNameByOcc(Me.Job),
            Me.BaseAbility.Fight);
        foreach (var (place, slot) in worn)
            slot.Show(Me.GetEquip(place));
        ShowBag();
        coins.Text = $"{Me.pMoney}";
    }

    private void ShowBag()
    {
        var places = Me.MaxPackegItem > 0 ? Me.MaxPackegItem : FallbackSlots;
        while (bag.Count < places)
            bag.Add(NewBagSlot(bag.Count));
        // Grouping comes first because ToDictionary throws on a repeated key: of two goods with
        // the same place, the first is shown.
        var byPlace = Me.PackegGoods
            .Where(goods => goods.GoodsBaseInfo is { c_backpack_display: 0 })
            .GroupBy(goods => goods.packegpos)
            .ToDictionary(place => place.Key, place => place.First());
        // Runs over all slots made so far, not just the places in use, so that slots beyond a
        // smaller bag are emptied and hidden.
        for (var i = 0; i < bag.Count; i++)
            bag[i].Show(i < places ? byPlace.GetValueOrDefault(i) : null, shown: i < places);
    }

    private ItemSlot NewBagSlot(int index)
    {
        // Slot 0 is the one already in the scene, and later ones are copies of it.
        var place = index == 0 ? firstSlot : firstSlot.Instantiate(firstSlot.Parent);
        place.Name = $"slot{index}";
        // Fills rows from the left and downwards: index 8 is column 2 of row 1, at 156 and -78.
        place.LocalPosition = new Vector3(index % Columns * Pitch, -(index / Columns) * Pitch, 0);
        return new ItemSlot(place, goods => Tip(goods, ShowType.SHOW_PACKAGE));
    }

    private static void WornTip(Goods goods) => Tip(goods, ShowType.SHOW_EQUIP);

    private static void Tip(Goods goods, ShowType place) =>
        UIManager.Instance.ShowGoodsTips(goods, place, UIGoodsTipsNew.InstanceWithButtons);

    /// <summary>A place that may hold an item, which a click hands to the window.</summary>
    private sealed class ItemSlot
    {
        private readonly Transform place;
        private readonly UIGoodsItem cell;
        /// <summary>
        /// Read at the time of the click, so the handler is set once and still finds the item shown
        /// last.
        /// </summary>
        private Goods? held;

        public ItemSlot(Transform place, Action<Goods>? clicked)
        {
            (this.place, cell) = (place, place.Require<UIGoodsItem>("cell"));
            if (clicked is not null)
                WidgetListener.Of(place.SceneObject).Clicked = _ => Click(clicked);
        }

        public void Show(Goods? goods, bool shown = true)
        {
            held = goods;
            // The place and its item are switched separately: an empty bag place stays visible
            // without a cell, while one beyond the bag's size vanishes whole.
            place.SceneObject.SetActive(shown);
            cell.SceneObject.SetActive(goods is not null);
            if (goods is not null)
                cell.SetData(goods, goods.Amount, showBindIcon: false);
        }

        private void Click(Action<Goods> clicked)
        {
            // A click on an empty place does nothing.
            if (held is not null)
                clicked(held);
        }
    }
}
