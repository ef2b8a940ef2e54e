/*
 * Opens the potion picker with a single kind of potion in the bag and compares the brightness of
 * its first two rows. Widget bounds, taken relative to the window's root, are turned into picture
 * positions by adding the picture's middle.
 */
using Kesh.Widgets;

namespace Kesh.Desktop.Tests;

public sealed class PotionPickerPictureTests : WindowPictureTest
{
    private const int Draught = 1210002;

    [Fact]
    public void PotionsTheBagLacksShowAsSilhouettes()
    {
        Player.MainPlayer.AddPackegGoods(new Goods { ID = 5, goodindex = Draught, m_dwAmount = 3 });
        var picker = Open(UI_ID_ENUM.UI_Primering);
        Step(2);
        var picture = Snap("potion-picker");

        var root = picker.Transform.FindInParents<Root>()!;
        var rows = picker.Transform.Require("Panel/Grid").Where(row => row.SceneObject.IsActiveSelf()).ToList();
        // Fixes both the number of active rows and their order, on which the indexing below
        // relies: rows[0] is a potion the bag lacks, rows[1] the three draughts.
        Assert.Equal(["0", "3"], rows.Select(row => row.Require<Label>("num").Text));
        var (lacked, held) = (Brightness(rows[0], Vector2.Zero), Brightness(rows[1], Vector2.Zero));
        Assert.True(held > 0.15f && lacked < held / 2, $"the lacked potion reads {lacked}, the held one {held}");

        // Its outline shows: beside the flask's neck the well is lighter than the darkened plate around it.
        var (well, plate) = (Brightness(rows[0], new(-18, 18)), Brightness(rows[0], new(-35, 0)));
        Assert.True(well > plate + 0.1f, $"beside the lacked potion the well reads {well}, the plate {plate}");

        float Brightness(Transform row, Vector2 offset)
        {
            // The icon's middle is averaged over a radius of 8, an offset spot over only 2, so
            // that a narrow gap isn't blurred with its neighbours.
            var at = row.Require("Icon").WidgetBounds(root.Transform).Center + offset;
            return picture.Around(Middle + at, radius: offset == Vector2.Zero ? 8 : 2).Brightness;
        }
    }
}
