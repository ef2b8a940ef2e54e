/*
 * Evaluates a piecewise cubic: Evaluate finds the two keys around a time and Hermite blends
 * between them using the slopes that face each other. The keys must already be in order of time,
 * as nothing here sorts them.
 */
namespace Kesh.Engine;

/// <summary>A point that a <see cref="Curve"/> passes through, with its slopes on arriving and on leaving.</summary>
[Stored]
public record struct CurveKey(
    [property: Stored] float Time,
    [property: Stored] float Value,
    [property: Stored] float InSlope = 0,
    [property: Stored] float OutSlope = 0);

/// <summary>A smooth function through keys in order of time. Outside them it keeps the nearest key's value.</summary>
[Stored]
public sealed class Curve(params CurveKey[] keys)
{
    public Curve() : this([]) { }

    [Stored]
    public CurveKey[] Keys { get; set; } = keys;

    public static Curve Constant(float value) => new(new CurveKey(0, value));

    public static Curve Linear(float startTime, float startValue, float endTime, float endValue)
    {
        // Equal times would divide by zero; with slope 0 the curve simply jumps from the start
        // value to the end value after that time.
        var slope = startTime == endTime ? 0 : (endValue - startValue) / (endTime - startTime);
        return new Curve(new(startTime, startValue, slope, slope), new(endTime, endValue, slope, slope));
    }

    public static Curve EaseInOut(float startTime, float startValue, float endTime, float endValue) =>
        new(new(startTime, startValue), new(endTime, endValue));

    public float Evaluate(float time)
    {
        if (Keys.Length == 0)
            return 0;
        if (time <= Keys[0].Time)
            return Keys[0].Value;
        // The strict comparison keeps the span above zero. Where later keys share a time, the last
        // of them gives the value there, which allows a jump.
        for (var i = 1; i < Keys.Length; i++)
        {
            if (time < Keys[i].Time)
                return Hermite(Keys[i - 1], Keys[i], time);
        }
        return Keys[^1].Value;
    }

    private static float Hermite(CurveKey from, CurveKey to, float time)
    {
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        // Cancels the easing of SmoothStep as the slopes demand. On a line from (0, 0) to (2, 4),
        // time 0.5 gives 0.625 + 0.375 = 1; with zero slopes only the easing remains.
        var bend = t * (1 - t) * span * ((1 - t) * from.OutSlope - t * to.InSlope);
        return Maths.SmoothStep(from.Value, to.Value, t) + bend;
    }
}
