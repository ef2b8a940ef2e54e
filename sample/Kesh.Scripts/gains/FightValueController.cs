using System.Collections;

namespace HotFix_Project;

/// <summary>Counts the fighting power to its new value, and closes a moment later.</summary>
public sealed class FightValueController : SessionWindowController
{
    private const float CountSeconds = 0.6f;
    private const float ShownSeconds = 2.2f;

    // As many as the frames of a count at 50 a second: their texts are written as the window opens, not frame by frame.
    private const int CountSteps = 30;

    private static readonly Color Gain = new(0.5f, 0.85f, 0.42f);
    private static readonly Color Loss = new(0.94f, 0.42f, 0.34f);

    private Label value = null!;
    private Label change = null!;

    protected override void Bind() => (value, change) = (Part<Label>("banner/value"), Part<Label>("banner/change"));

    [InvokeMeth]
    private void Open(object?[] args)
    {
        if (args is not [long now, long before] || now == before)
            return;
        View.SetActive(true);
        (change.Text, change.Color) = ($"{now - before:+0;-0}", now > before ? Gain : Loss);
        for (var step = 0; step <= CountSteps; step++)
            _ = Text(before, now, step);
        View.StopAllRoutines();
        View.DoCoroutine(Count(before, now));
    }

    private IEnumerator Count(long from, long to)
    {
        var began = Clock.Time;
        for (double passed; (passed = Clock.Time - began) < ShownSeconds;)
        {
            value.Text = Text(from, to, (int)(Math.Min(1, passed / CountSeconds) * CountSteps));
            yield return null;
        }
        View.Close(showLastWindow: false);
    }

    private static string Text(long from, long to, int step) => NumberTexts.Of(
        "", "", "", (long)Math.Round(double.Lerp(from, to, (double)step / CountSteps), MidpointRounding.AwayFromZero));
}
