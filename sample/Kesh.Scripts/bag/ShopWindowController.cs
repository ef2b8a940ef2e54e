/*
 * Keeps two pages in one window and sends each opening and each tab click through Turn, so that
 * the toggles and the pages agree.
 */
namespace HotFix_Project;

/// <summary>The shop and the warehouse as one window, a tab for each page.</summary>
public sealed class ShopWindowController : SessionWindowController
{
    private Transform shop = null!;
    private Transform warehouse = null!;

    protected override void Bind()
    {
        (shop, warehouse) = (View.Transform.Require("pages/shop"), View.Transform.Require("pages/warehouse"));
        WhenClicked("tab_shop", _ => Turn(toShop: true));
        WhenClicked("tab_store", _ => Turn(toShop: false));
        WhenClicked("btn_close", _ => View.Close(showLastWindow: true, hideBySelf: false));
    }

    [InvokeMeth]
    private void Open(object?[] _)
    {
        View.SetActive(true);
        Turn(toShop: true);
    }

    private void Turn(bool toShop)
    {
        // Set here as well as by the player's click, because opening the window turns to the shop
        // with no tab clicked.
        Part<Toggle>(toShop ? "tabs/tab_shop" : "tabs/tab_store").Value = true;
        shop.SceneObject.SetActiveScale(toShop);
        warehouse.SceneObject.SetActiveScale(!toShop);
    }
}
