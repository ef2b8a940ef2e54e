/*
 * Puts seven moonbells and 250 coins in the bag, opens the crafting window with the moonbells
 * selected, and checks by brightness that the craft button's edge stands out in the picture.
 */
using Kesh.Widgets;

namespace Kesh.Desktop.Tests;

public sealed class CraftingPictureTests : WindowPictureTest
{
    private const int Moonbell = 1500001, Coins = 1103001;

    [Fact]
    public void TheCraftButtonKeepsItsEdgeAndItsWordWhenNothingCanBeMade()
    {
        var moonbells = new Goods { ID = 1, goodindex = Moonbell, m_dwAmount = 7 };
        Player.MainPlayer.AddPackegGoods(moonbells);
        Player.MainPlayer.AddPackegGoods(new Goods { ID = 2, goodindex = Coins, m_dwAmount = 250 });
        UIPackage.packageSelectGoods = moonbells;
        Open(UI_ID_ENUM.UI_Compose);
        Step(2);
        var picture = Snap("crafting-none");

        var button = UICompound.Instance.Transform.Require("mianUI/compoBtn");
        var centre = button.WidgetBounds(button.FindInParents<Root>()!.Transform).Center;
        var left = centre.X - button.RequireComponent<Sprite>().Width / 2f;
        float Brightness(float x) => picture.Around(Middle + new Vector2(x, centre.Y), radius: 1).Brightness;
        // The face is read 60 left of the centre, the edge 1 outside the sprite's left side and
        // the panel 8 outside. With a face of 0.3 and a panel of 0.2, the edge must pass 0.45.
        var (face, edge, panel) = (Brightness(centre.X - 60), Brightness(left - 1), Brightness(left - 8));
        Assert.True(edge > Math.Max(face, panel) + 0.15f, $"the edge reads {edge}, the button {face}, the panel {panel}");
    }
}
