using Kesh.Widgets;

namespace Kesh.Desktop.Tests;

public sealed class PotionPickerPictureTests : WindowPictureTest
{
    [Fact]
    public void PotionsTheBagLacksStillShowTheirPictures()
    {
        Assert.Empty(Player.MainPlayer.PackegGoods);
        var picker = Open(UI_ID_ENUM.UI_Primering);
        Step(2);
        var picture = Snap("potion-picker-empty");

        var root = picker.Transform.FindInParents<Root>()!;
        var rows = picker.Transform.Require("Panel/Grid").Where(row => row.SceneObject.IsActiveSelf()).ToList();
        Assert.Equal(2, rows.Count);
        foreach (var row in rows)
        {
            var centre = row.Require("Icon").WidgetBounds(root.Transform).Center;
            var place = Middle + new Vector2(centre.X, -centre.Y);
            Assert.True(picture.Around(place, radius: 8).Brightness > 0.15f, $"{row.Name} is dark at {place}");
            Assert.Equal("0", row.Require<Label>("num").Text);
        }
    }
}
