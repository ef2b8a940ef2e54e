namespace Kesh.Engine;

/// <summary>A colour that a <see cref="ColorRamp"/> passes through.</summary>
[Stored]
public record struct ColorStop([property: Stored] float Time, [property: Stored] Color Color);

/// <summary>Colours in order of time, blended in between. Without any it is white.</summary>
[Stored]
public sealed class ColorRamp(params ColorStop[] stops)
{
    public ColorRamp() : this([]) { }

    [Stored] public ColorStop[] Stops { get; set; } = stops;

    public Color Evaluate(float time)
    {
        for (var i = 1; i < Stops.Length; i++)
        {
            var (from, to) = (Stops[i - 1], Stops[i]);
            if (time < to.Time)
                return Color.Lerp(from.Color, to.Color, Maths.InverseLerp(from.Time, to.Time, time));
        }
        return Stops is [.., var last] ? last.Color : Color.White;
    }
}
