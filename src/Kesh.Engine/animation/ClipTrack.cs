namespace Kesh.Engine;

/// <summary>The parts of a transform's local placement that can be animated.</summary>
[Flags]
public enum TrackProperty
{
    Position = 1,
    Rotation = 2,
    Scale = 4,
}

/// <summary>How a track gets from one key to the next.</summary>
public enum Interpolation
{
    Linear,
    Step,

    /// <summary>Each key has three values: the slope on arriving, the value itself and the slope on leaving.</summary>
    Cubic,
}

/// <summary>The keys of one property of one transform.</summary>
[Stored]
public sealed class ClipTrack : IChecked
{
    /// <summary>Leads from the animated object to the transform; empty for the object itself.</summary>
    [Stored]
    public string Path { get; set; } = "";

    [Stored]
    public TrackProperty Property { get; set; } = TrackProperty.Position;

    [Stored]
    public Interpolation Interpolation { get; set; }

    /// <summary>Seconds, rising.</summary>
    [Stored]
    public float[] Times { get; set; } = [];

    /// <summary>The keys of a position or a scale.</summary>
    [Stored]
    public Vector3[] Vectors { get; set; } = [];

    /// <summary>The keys of a rotation.</summary>
    [Stored]
    public Quaternion[] Rotations { get; set; } = [];

    void IChecked.Check(IContentCheck check)
    {
        var values = Property == TrackProperty.Rotation ? Rotations.Length : Vectors.Length;
        if (values == 0 || values != Times.Length * (Interpolation == Interpolation.Cubic ? 3 : 1))
            check.Fail($"The {Property} track of '{Path}' has {Times.Length} times but {values} values.");
    }

    internal void Sample(float time, ref Placement placement)
    {
        var value = Sample(time);
        if (Property == TrackProperty.Rotation)
            placement.Rotation = value.AsQuaternion();
        else if (Property == TrackProperty.Position)
            placement.Position = value.AsVector3();
        else
            placement.Scale = value.AsVector3();
    }

    private Vector4 Sample(float time)
    {
        var key = KeyAt(time);
        if (time <= Times[key] || key == Times.Length - 1 || Interpolation == Interpolation.Step)
            return Value(Interpolation == Interpolation.Cubic ? 3 * key + 1 : key);

        var span = Times[key + 1] - Times[key];
        var t = (time - Times[key]) / span;
        if (Interpolation == Interpolation.Cubic)
            return Cubic(3 * key + 1, t, span);
        return Property == TrackProperty.Rotation
            ? Quaternion.Slerp(Rotations[key], Rotations[key + 1], t).AsVector4()
            : Vector4.Lerp(Value(key), Value(key + 1), t);
    }

    /// <summary>The last key at or before a time, or else the first.</summary>
    private int KeyAt(float time)
    {
        // Most tracks are baked at an even rate, which spares the search.
        var times = Times;
        var guess = (int)(time / times[^1] * (times.Length - 1));
        if (guess >= 0 && guess < times.Length - 1 && times[guess] <= time && time < times[guess + 1])
            return guess;
        var found = times.AsSpan().BinarySearch(time);
        return Math.Max(found >= 0 ? found : ~found - 1, 0);
    }

    private Vector4 Cubic(int from, float t, float span)
    {
        var bend = t * (1 - t) * span * ((1 - t) * Value(from + 1) - t * Value(from + 2));
        var value = Vector4.Lerp(Value(from), Value(from + 3), Maths.SmoothStep(0, 1, t)) + bend;
        return Property == TrackProperty.Rotation ? value.AsQuaternion().Normalized.AsVector4() : value;
    }

    private Vector4 Value(int index) =>
        Property == TrackProperty.Rotation ? Rotations[index].AsVector4() : Vectors[index].AsVector4();
}
