/*
 * Shows the piece passed to Open in one cell, and its Stuffinfos in a row of cells that Bind makes
 * once. The split button only sends a request with the piece's ID; the window closes when the
 * reply reports success and stays open otherwise. Bind subscribes the reply handler, and OnDestroy
 * removes it.
 */
using com.proto;
using Vector3 = System.Numerics.Vector3;

namespace HotFix_Project;

/// <summary>The split window: a piece of equipment and the materials that taking it apart gives back.</summary>
public sealed class UIEquipSplitController : SessionWindowController
{
    private const int MostMaterials = 4;
    private const float Pitch = 84;

    private readonly List<UIGoodsItem> materials = [];
    private UIGoodsItem item = null!;
    private Label name = null!;
    private Goods? splitting;

    protected override void Bind()
    {
        (item, name) = (Part<UIGoodsItem>("item"), Part<Label>("name"));
        var first = View.Transform.Require("materials/cell");
        for (var i = 0; i < MostMaterials; i++)
        {
            var cell = i == 0 ? first : first.Instantiate(first.Parent);
            // Centres the row on its parent's origin: four cells 84 apart stand at x = -126, -42,
            // 42 and 126.
            cell.LocalPosition = new Vector3((i - (MostMaterials - 1) / 2f) * Pitch, 0, 0);
            materials.Add(cell.RequireComponent<UIGoodsItem>());
        }
        WhenClicked("btn_close", _ => View.Close(showLastWindow: true, hideBySelf: false));
        WhenClicked("btn_split", _ => Split());
        NetManager.On<ResSplitEquipmentMessage>(Done);
    }

    [InvokeMeth]
    protected override void OnDestroy()
    {
        NetManager.RemoveOn<ResSplitEquipmentMessage>(Done);
        base.OnDestroy();
    }

    [InvokeMeth]
    private void Open(object?[] args)
    {
        View.SetActive(true);
        // Without a Goods as first argument this is null, which blanks the name, hides the cells
        // and makes Split do nothing.
        splitting = args is [Goods goods, ..] ? goods : null;
        name.Text = splitting?.GoodsBaseInfo?.DisplayName ?? "";
        item.SceneObject.SetActive(splitting is not null);
        if (splitting is not null)
            item.SetData(splitting, 1);
        var gives = splitting?.Stuffinfos.Values.ToList() ?? [];
        // Cells are kept between openings, so those beyond this piece's materials must be hidden
        // again.
        foreach (var (index, cell) in materials.Index())
        {
            cell.SceneObject.SetActive(index < gives.Count);
            if (index < gives.Count)
                cell.SetData(gives[index].modelId, gives[index].count);
        }
    }

    private void Split()
    {
        if (splitting is not null)
            ProtobufExtension.Send(new ReqSplitEquipmentMessage { id = splitting.ID, num = 1 });
    }

    private void Done(ResSplitEquipmentMessage result)
    {
        if (result.success && View.IsShown)
            View.Close(showLastWindow: true, hideBySelf: false);
    }
}
