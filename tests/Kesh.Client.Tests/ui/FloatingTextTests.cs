using Kesh.Widgets;

namespace Kesh.Client.Tests;

public sealed class FloatingTextTests : ClientTest
{
    private readonly FloatingText texts;

    public FloatingTextTests() => texts = new SceneObject("FloatingText").AddComponent<FloatingText>();

    private IEnumerable<Label> Labels => texts.GetComponentsInChildren<Label>();

    private List<string> Shown => [.. Labels.Where(label => label.Enabled).Select(label => label.Text)];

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
