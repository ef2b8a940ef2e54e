/*
 * Checks the numbers and words that float up from a FloatingText: how they add up, move, end and
 * hand their labels on. Labels put by through clearing, destruction or the end of their course are
 * reused by other FloatingText instances, so several tests compare a reused label with a new one
 * through Look. Tests add entries, advance frames with Step or Run, and then read the labels under
 * the component. The allocation tests first fill whatever is kept for reuse, then measure.
 */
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
        // Disabling hides the label but keeps the entry, which returns as its course is not over.
        // ClearAll below drops the entry itself, so a further frame brings nothing back.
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

    [Fact]
    public void NumbersAddUpAndASumShownAgainIsTheSameText()
    {
        // 7 and 5 merge into +12, while -3 stays a separate text and does not lower the sum to 9.
        Add(7, ShowHUDType.RIGHT);
        Add(5, ShowHUDType.RIGHT);
        Add(-3, ShowHUDType.RIGHT);
        Step();
        Assert.Equal(["+12", "-3"], Shown.Order());
        var twelve = Shown.Single(text => text == "+12");

        var another = new SceneObject("Another").AddComponent<FloatingText>();
        another.Add(12, Color.White, 0);
        Step();
        // Same compares references: a sum already turned into text is shared between instances,
        // not formatted again.
        Assert.Same(twelve, Assert.Single(another.GetComponentsInChildren<Label>()).Text);
    }

    [Fact]
    public void AnotherTextTakesALabelPutByHereAndStartsItAsANewOne()
    {
        (texts.font, texts.effect) = ("Serif", LabelEffect.Outline);
        Add(12, ShowHUDType.TOPLEFT);
        Step();
        var lent = Assert.Single(Labels);
        texts.ClearAll();

        FloatingText Other(string name)
        {
            var other = new SceneObject(name) { Layer = 5 }.AddComponent<FloatingText>();
            (other.effect, other.labDeep) = (LabelEffect.Shadow, 3);
            other.Add(-5, Color.Red, 0);
            return other;
        }
        // The taker must add its text before Fresh does, because the first to ask gets the label
        // put by and the second has to make a new one. Both start in the same frame, so their
        // positions can be compared too.
        var taker = Other("Taker");
        var fresh = Assert.Single(Other("Fresh").GetComponentsInChildren<Label>());
        Step();

        Assert.Same(lent, Assert.Single(taker.GetComponentsInChildren<Label>()));
        Assert.Empty(Labels);
        Assert.Equal(Look(fresh), Look(lent));
    }

    [Fact]
    public void TheLabelsOfADestroyedTextServeTheTextsAfterIt()
    {
        Add(12, ShowHUDType.TOPLEFT);
        Add("Grr", ShowHUDType.TALK);
        Step();
        Label[] gone = [.. Labels];
        texts.SceneObject.DestroyNow();
        Step();
        Assert.All(gone, label => Assert.False(label.IsActiveAndEnabled));

        // Two entries use up both labels left by the destroyed text, so Fresh gets a new label to
        // compare with.
        var taker = new SceneObject("Taker").AddComponent<FloatingText>();
        taker.Add(-5, Color.Red, 0);
        taker.Add("Ouch", Color.Red, 0);
        var fresh = new SceneObject("Fresh").AddComponent<FloatingText>();
        fresh.Add(-5, Color.Red, 0);
        Step();

        var taken = taker.GetComponentsInChildren<Label>();
        // Which of the two labels comes back first does not matter, so both sides are sorted by
        // InstanceId.
        Assert.Equal(gone.OrderBy(label => label.InstanceId), taken.OrderBy(label => label.InstanceId));
        Assert.Equal(["-5", "Ouch"], taken.Select(label => label.Text));
        Assert.Equal(Look(Assert.Single(fresh.GetComponentsInChildren<Label>())), Look(taken[0]));
    }

    [Fact]
    public void ATextAfterADestroyedOneShowsItsNumbersWithoutGarbage()
    {
        // The numbers are boxed once here. Boxing them at each Add would count as garbage in the
        // measured call.
        object[] shown = [12, -5, "Grr"];
        void Show(FloatingText shower)
        {
            foreach (var number in shown)
                shower.Add(number, Color.White, 0, ShowHUDType.TOPLEFT, default, default, false, default, 0, 32);
        }
        FloatingText Next(string name)
        {
            var next = new SceneObject(name).AddComponent<FloatingText>();
            Step();
            return next;
        }
        // Two rounds of showing and destroying leave labels and texts for reuse, so the third text
        // should find all it needs.
        foreach (var name in (string[])["First", "Second"])
        {
            var shower = Next(name);
            Show(shower);
            shower.SceneObject.DestroyNow();
        }
        // Creating the object and its first frame allocate, so both happen before the measurement.
        var third = Next("Third");

        var spent = Allocated.During(() => Show(third));

        Assert.Equal(0, spent);
        Assert.Equal(3, third.GetComponentsInChildren<Label>().Length);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(5)]
    public void EntriesRunningTheirCoursePutTheirLabelsByWithoutGarbage(int count)
    {
        // Another text meets the way first; each entry here runs out seconds after it came, in a quiet frame.
        var first = new SceneObject("First").AddComponent<FloatingText>();
        first.Add("Hit", Color.White, 0);
        Run(4);
        for (var i = 0; i < count; i++)
            Add($"Hit {i}", ShowHUDType.TOPLEFT);
        Step();
        Assert.True(texts.isVisible);

        // The entries are visible before this run and gone after it, so their end falls inside the
        // measured time.
        var spent = Allocated.During(() => Run(4));

        Assert.Equal(0, spent);
        Assert.False(texts.isVisible);
    }

    // Seconds after the start, with the drift sideways (away from the start's side) and the rise up to then. Each
    // time is one of a curve's keys, where the curve is flat, so that a frame either side of it changes little.
    public static TheoryData<ShowHUDType, float, float, float> Paths => new()
    {
        { ShowHUDType.TOPLEFT, 0.3f, float.NaN, 2500 },
        { ShowHUDType.TOPLEFT, 0.8f, 8000, float.NaN },
        { ShowHUDType.TOPLEFT, 1, 8000, -5000 },
        { ShowHUDType.TOPRIGHT, 1, 8000, -5000 },
        { ShowHUDType.BOTTOMLEFT, 0.5f, 3200, 0 },
        { ShowHUDType.BOTTOMRIGHT, 1, 5000, 0 },
        { ShowHUDType.LEFT, 1, 5000, 0 },
        { ShowHUDType.RIGHT, 1, 5000, 0 },
    };

    /// <summary>
    /// NaN marks a direction that the row leaves unchecked. For TOPLEFT after 1 second the label
    /// should stand near -8000 in X, which away turns into 8000, and near -5000 in Y.
    /// </summary>
    [Theory]
    [MemberData(nameof(Paths))]
    public void ANumberFollowsTheCurvesOfItsPosition(ShowHUDType position, float seconds, float drift, float rise)
    {
        const float Tolerance = 60;
        Add(-12, position);
        var added = Clock.RealTime;
        Step();
        var label = Assert.Single(Labels);
        // The start is read after the first frame, since the label gets its place then. The little
        // it has moved by that time, and the last frame's overshoot, must fit in the tolerance.
        var start = label.Transform.LocalPosition;
        while (Clock.RealTime - added < seconds)
            Step();

        var moved = label.Transform.LocalPosition - start;
        var away = position is ShowHUDType.TOPLEFT or ShowHUDType.BOTTOMLEFT or ShowHUDType.LEFT ? -1 : 1;
        if (!float.IsNaN(drift))
            Assert.InRange(moved.X * away, drift - Tolerance, drift + Tolerance);
        if (!float.IsNaN(rise))
            Assert.InRange(moved.Y, rise - Tolerance, rise + Tolerance);
    }

    /// <summary>
    /// The boxed tuple compares by value, so two different labels are equal when all the listed
    /// properties agree. A property that FloatingText newly sets on its labels belongs here too, or
    /// its leftovers go unnoticed.
    /// </summary>
    private static object Look(Label label) => (label.Font, label.Effect, label.Overflow, label.Bold, label.Text,
        label.Color, label.Depth, label.Alpha, label.Enabled, label.SceneObject.Name, label.SceneObject.Layer,
        label.Transform.LocalScale, label.Transform.LocalPosition);

    private void Add(object shown, ShowHUDType position) =>
        texts.Add(shown, Color.White, 0, position, default, default, false, default, 0, 32);
}
