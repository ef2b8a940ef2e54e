using com.proto;

namespace HotFix_Project;

/// <summary>The warehouse page: the bag beside what is stored; an item's tooltip moves it across.</summary>
public sealed class BagWarehouseController : SessionWindowController
{
    private const int Columns = 4;
    private const float Pitch = 78;

    private ItemCells bag = null!;
    private ItemCells store = null!;

    private static Player Me => Player.MainPlayer;

    protected override void Bind()
    {
        bag = new ItemCells(View.Transform.Require("bag/cells/cell"), Columns, Pitch, ShowType.Show_Inventory_Package);
        store = new ItemCells(View.Transform.Require("store/cells/cell"), Columns, Pitch, ShowType.Show_Inventory);
        DelegateManager.UpdatePackageGoods += OnChanged;
        DelegateManager.UpdateInventoryGoods += OnChanged;
    }

    [InvokeMeth]
    protected override void OnDestroy()
    {
        DelegateManager.UpdatePackageGoods -= OnChanged;
        DelegateManager.UpdateInventoryGoods -= OnChanged;
        base.OnDestroy();
    }

    [InvokeMeth]
    private void Open(object?[] _)
    {
        View.SetActive(true);
        OnEnable();
    }

    // A page shows whenever its window or its tab does.
    [InvokeMeth]
    private void OnEnable()
    {
        ProtobufExtension.Send(new ReqBackpackListMessage { bagType = (int)BagType.store });
        Refresh();
    }

    private void OnChanged(EGoodsChangeType change, Goods goods) => Refresh();

    private void Refresh()
    {
        if (!View.IsShown || Player.MainPlayerOrNull is null)
            return;
        bag.Show([.. Me.PackegGoods.Where(goods => goods.GoodsBaseInfo is { c_backpack_display: 0 })]);
        store.Show(Me.InventoryGoods);
    }
}
