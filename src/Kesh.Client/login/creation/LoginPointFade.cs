/*
 * Plays the fades of five points, either one at a time or as a staggered sequence. OnCreate
 * gathers the tweens under the children Point0 to Point4, and the parameterless point methods each
 * restart one of them through FadePoint. The direction of those fades follows isFinish, which
 * Point4Hight flips. LoginPointShow and LoginPointHide work on the two public arrays instead and
 * take no notice of isFinish.
 */
using Kesh.Widgets;

/// <summary>Lights and dims the five points of the title's art, at the call of an animation's events.</summary>
public sealed class LoginPointFade : Component
{
    private const int PointCount = 5;
    private const int Highlight = 0;
    private const int Plain = 1;
    private const float EndSeconds = 0.1f;
    private const float MiddleSeconds = 0.3f;
    private const float FirstDelay = 0.2f;
    private const float DelayStep = 0.15f;

    public AlphaTween?[] FGHightLight = new AlphaTween[PointCount];
    public AlphaTween?[] FGNoHightLight = new AlphaTween[PointCount];

    /// <summary>
    /// Indexed by point, then by layer: 0 is the highlight and 1 the plain art, in the order the
    /// child search returns them. A point that is not found gets an empty array, which FadePoint
    /// passes over.
    /// </summary>
    private AlphaTween[][] points = [];

    /// <summary>Whether the last point has been lit, after which the fades run the other way.</summary>
    public bool isFinish { get; private set; }

    public override void OnCreate() => points =
    [
        .. Enumerable.Range(0, PointCount)
            .Select(point => Transform.Find($"Point{point}")?.GetComponentsInChildren<AlphaTween>() ?? []),
    ];

    public void Point0Hight() => FadePoint(0, Highlight);

    public void Point1Hight() => FadePoint(1, Highlight);

    public void Point2Hight() => FadePoint(2, Highlight);

    public void Point3Hight() => FadePoint(3, Highlight);

    public void Point4Hight()
    {
        // Must come before the flip, so that this point still fades in the same direction as the
        // ones lit before it.
        FadePoint(4, Highlight);
        isFinish = !isFinish;
    }

    public void Point0NoHight() => FadePoint(0, Plain);

    public void Point1NoHight() => FadePoint(1, Plain);

    public void Point2NoHight() => FadePoint(2, Plain);

    public void Point3NoHight() => FadePoint(3, Plain);

    public void Point4NoHight() => FadePoint(4, Plain);

    public void LoginPointShow()
    {
        FadeInTurn(FGNoHightLight, fadeIn: true);
        FadeInTurn(FGHightLight, fadeIn: true);
    }

    public void LoginPointHide()
    {
        FadeInTurn(FGHightLight, fadeIn: false);
        FadeInTurn(FGNoHightLight, fadeIn: false);
    }

    private static void FadeInTurn(AlphaTween?[] set, bool fadeIn)
    {
        foreach (var (point, tween) in set.Index())
        {
            if (!tween.Exists())
                continue;
            tween.Duration = point is 0 or PointCount - 1 ? EndSeconds : MiddleSeconds;
            // Point 0 starts after 0.2 s and point 4 after 0.2 + 4 × 0.15 = 0.8 s.
            tween.Delay = FirstDelay + DelayStep * point;
            Fade(tween, fadeIn);
        }
    }

    private static void Fade(AlphaTween tween, bool fadeIn)
    {
        (tween.From, tween.To) = fadeIn ? (0, 1) : (1, 0);
        tween.Restart();
    }

    private void FadePoint(int point, int layer)
    {
        if (points[point].ElementAtOrDefault(layer).OrNull() is { } tween)
            Fade(tween, fadeIn: !isFinish);
    }
}
