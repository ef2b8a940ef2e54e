using Kesh.Widgets;

namespace Kesh.Client.Tests;

public sealed class FloatingTextTests : ClientTest
{
    private readonly FloatingText texts;

    public FloatingTextTests() => texts = new SceneObject("FloatingText").AddComponent<FloatingText>();

    private IEnumerable<Label> Labels => texts.GetComponentsInChildren<Label>();

    private List<string> Shown => [.. Labels.Where(label => label.Enabled).Select(label => label.Text)];

    [Theory]
    [InlineData(new object[] { 5, 3.4f }, new[] { "+8" })]
    [InlineData(new object[] { -5, 3 }, new[] { "+3", "-5" })]
    [InlineData(new object[] { 0, "0" }, new[] { "0" })]
    [InlineData(new object[] { 2.5f, -1.5f }, new[] { "+2", "-2" })]
    public void NumbersOfOneSignWithinASecondAddUpAndZeroAddsNothing(object[] added, string[] shown)
    {
        foreach (var each in added)
            Add(each, ShowHUDType.TOPLEFT);
        Step();
        Assert.Equal(shown, Shown.Order(StringComparer.Ordinal));
    }

    [Fact]
    public void TalkLinesStackWithTheNewestLowest()
    {
        foreach (var line in (string[])["first", "second", "third"])
            Add(line, ShowHUDType.TALK);
        Step();
        var heights = Labels.ToDictionary(label => label.Text, label => label.Transform.LocalPosition.Y);
        Assert.Equal([-50f, -6f, 38f], [heights["third"], heights["second"], heights["first"]]);
    }

    [Fact]
    public void HiddenTextsComeBackWhileInTheirCourseAndClearedOnesDoNot()
    {
        Add(12, ShowHUDType.RIGHT);
        Step();
        texts.Enabled = false;
        Assert.Empty(Shown);
        texts.Enabled = true;
        Step();
        Assert.Equal(["+12"], Shown);

        texts.ClearAll();
        Step();
        Assert.Empty(Shown);
        Assert.False(texts.isVisible);
    }

    private void Add(object shown, ShowHUDType position) =>
        texts.Add(shown, Color.White, 0, position, default, default, false, default, 0, 32);
}
