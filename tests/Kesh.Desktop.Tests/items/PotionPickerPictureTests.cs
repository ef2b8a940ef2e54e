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
        Assert.Equal(["0", "3"], rows.Select(row => row.Require<Label>("num").Text));
        var (lacked, held) = (Brightness(rows[0]), Brightness(rows[1]));
        Assert.True(held > 0.15f && lacked < held / 2, $"the lacked potion reads {lacked}, the held one {held}");

        float Brightness(Transform row)
        {
            var centre = row.Require("Icon").WidgetBounds(root.Transform).Center;
            return picture.Around(Middle + new Vector2(centre.X, -centre.Y), radius: 8).Brightness;
        }
    }
}
