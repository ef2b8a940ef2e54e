using System.Collections;

namespace HotFix_Project;

/// <summary>Base of the windows that let the texts of a queue rise and fade, one after another.</summary>
public abstract class GainFeedController : SessionWindowController
{
    private const int LineCount = 5;
    private const float Interval = 0.4f;
    private const float LifeSeconds = LineCount * Interval;
    private const float LineHeight = 26;
    private const float FadingShare = 0.3f;

    // Characters, markup included: a pick-up's line of a long name in its quality's colour.
    private const int LongestText = 40;

    private Label[] lines = [];

    // When each line's text came, while it rises; all lines rise in one routine, since texts come with every kill.
    private double?[] risenSince = [];
    private int nextLine;
    private bool isFeeding;

    protected abstract Queue<string> Waiting { get; }

    protected override void Bind()
    {
        var first = Part<Label>("feed/line");
        lines = [first, .. Enumerable.Range(1, LineCount - 1).Select(_ => first.Instantiate(first.Transform.Parent))];
        risenSince = new double?[LineCount];

        // A pick-up's long line and a short one take turns on each line, which would trade its room away each time; and
        // each line's first long text, mid-fight, would make its room then.
        Array.ForEach(lines, line => line.KeepRoomFor(LongestText));
    }

    protected override void Clear()
    {
        Waiting.Clear();
        base.Clear();
    }

    [InvokeMeth]
    protected void OnEnable()
    {
        if (!isFeeding)
            isFeeding = View.DoCoroutine(Feed()) is not null && View.DoCoroutine(Rise()) is not null;
    }

    [InvokeMeth]
    protected void OnDisable()
    {
        isFeeding = false;
        Array.ForEach(lines, line => line.Text = "");
        Array.Clear(risenSince);
    }

    // Nothing tells of a new text: the client may fill the queue before or after it opens the window.
    private IEnumerator Feed()
    {
        while (true)
        {
            if (Waiting.TryDequeue(out var text) && text != "")
            {
                Float(nextLine++ % LineCount, text);
                yield return Yielders.WaitForSeconds(Interval);
            }
            yield return null;
        }
    }

    private void Float(int index, string text)
    {
        lines[index].Text = text;
        risenSince[index] = Clock.Time;
        Lift(index);
    }

    private IEnumerator Rise()
    {
        while (true)
        {
            for (var index = 0; index < lines.Length; index++)
                Lift(index);
            yield return null;
        }
    }

    // A line rises and fades over its life, and is left clear at its end.
    private void Lift(int index)
    {
        if (risenSince[index] is not { } born)
            return;
        var (line, age) = (lines[index], (float)(Clock.Time - born) / LifeSeconds);
        if (age >= 1)
        {
            line.Alpha = 0;
            risenSince[index] = null;
            return;
        }
        line.Transform.LocalPosition = Vector3.Up * (age * LineCount * LineHeight);
        line.Alpha = Math.Min(1, (1 - age) / FadingShare);

        // All the lines may show at once: their draw call takes room for as many as the longest at its first showing,
        // rather than grow each time more show together than before.
        if (line.Panel is { } panel)
            panel.KeptRoom = Math.Max(panel.KeptRoom, LineCount * line.VertexCount);
    }
}

/// <summary>Tells of gained experience, at the bottom of the screen.</summary>
public sealed class ExperienceGainsController : GainFeedController
{
    protected override Queue<string> Waiting => DataManager.Instance.bottomTipStrQueue;
}

/// <summary>Tells of attributes that have grown.</summary>
public sealed class AttributeGainsController : GainFeedController
{
    protected override Queue<string> Waiting => DataManager.Instance.attributeTipsQueue;
}
