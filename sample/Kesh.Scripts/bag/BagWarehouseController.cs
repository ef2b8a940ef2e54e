/*
 * Draws the bag's visible goods and the stored goods in two grids, both again whenever either side
 * changes. Each showing also requests the stored list; the page is drawn at once with what the
 * player object holds, without waiting for an answer.
 */
using com.proto;

namespace HotFix_Project;

/// <summary>The warehouse page: the bag beside what is stored; an item's tooltip moves it across.</summary>
public sealed class BagWarehouseController : BagPageController
{
    private const int Columns = 5;
    private const float Pitch = 46;

    private ItemCells bag = null!;
    private ItemCells store = null!;

    protected override void BindPage()
    {
        bag = new ItemCells(View.Transform.Require("bag/cells/cell"), Columns, Pitch, ShowType.Show_Inventory_Package);
        store = new ItemCells(View.Transform.Require("store/cells/cell"), Columns, Pitch, ShowType.Show_Inventory);
        DelegateManager.UpdateInventoryGoods += OnStoreChanged;
    }

    [InvokeMeth]
    protected override void OnDestroy()
    {
        DelegateManager.UpdateInventoryGoods -= OnStoreChanged;
        // The base class drops the bag's listener in the same way; left in place, either would
        // keep calling a destroyed page.
        base.OnDestroy();
    }

    protected override void OnShown() =>
        ProtobufExtension.Send(new ReqBackpackListMessage { bagType = (int)BagType.store });

    private void OnStoreChanged(EGoodsChangeType change, Goods goods) => Refresh();

    protected override void Draw()
    {
        bag.Show([.. Me.PackegGoods.Where(goods => goods.GoodsBaseInfo is { c_backpack_display: 0 })]);
        store.Show(Me.InventoryGoods);
    }
}
