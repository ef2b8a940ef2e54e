namespace Kesh.Widgets.Tests;

public sealed class InterfaceCoverTests : WidgetTest
{
    [Fact]
    public void ALineWithNoTextCoversNothingAndOneWithTextCoversWhereItPrints()
    {
        var line = Add(new Label { FontSize = 20, Overflow = Overflow.ResizeFreely });
        var picture = AddSprite(x: 200, y: 150);
        Step();
        Assert.False(InterfaceCover.Current.Covers(Around(line)), "an empty line");
        Assert.True(InterfaceCover.Current.Covers(Around(picture)), "a picture");

        line.Text = "+12 experience";
        Step();
        Assert.True(InterfaceCover.Current.Covers(Around(line)), "a line with text");
    }

    private Rect Around(Widget widget)
    {
        var middle = Camera.WorldToScreenPoint(widget.Transform.Position).AsVector2();
        return Rect.FromMinMax(middle - new Vector2(4), middle + new Vector2(4));
    }
}
