/*
 * Shows a number that falls once a second, then a start picture, and finally deactivates its
 * parent. SetStartNum resets the widgets and starts the timer; Step does one stage per call and
 * cancels the timer itself at the end.
 */
using Kesh.Widgets;

/// <summary>Counts down in large numbers, shows a picture for the start, and then hides its parent.</summary>
public sealed class EffectCountTime : Component
{
    public Label numberText = null!;
    public Widget bgText = null!;
    public Widget startText = null!;
    public AlphaTween numberTAl = null!;
    public AlphaTween bgTAl = null!;
    public AlphaTween startTAl = null!;
    public ScaleTween numberTSc = null!;
    public ScaleTween startTSc = null!;

    /// <summary>The number that is shown next.</summary>
    public int maxNum;

    public void SetStartNum(int number)
    {
        bgText.Alpha = 1;
        maxNum = number;
        startText.SceneObject.SetActive(false);
        // Calling SetStartNum during a countdown only replaces the number, since a second timer
        // would make it fall twice as fast.
        if (!IsCallPending(nameof(Step)))
            CallRepeating(nameof(Step), firstAfter: 0, interval: 1);
    }

    private static void Restart(params ReadOnlySpan<WidgetTween> tweens)
    {
        foreach (var tween in tweens)
            tween.Restart();
    }

    private void Step()
    {
        // The switch sees the value from before the decrement. From 2, the calls see 2, 1, 0 and
        // -1, and the last one closes.
        switch (maxNum--)
        {
            case > 0 and var number:
                numberText.Text = $"{number}";
                numberText.MakePixelPerfect();
                Restart(numberTAl, numberTSc);
                break;
            case 0:
                startText.SceneObject.SetActive(true);
                Restart(bgTAl, startTAl, startTSc);
                break;
            default:
                CancelCalls(nameof(Step));
                Transform.Parent?.SceneObject.SetActive(false);
                break;
        }
    }
}
