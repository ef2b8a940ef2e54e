namespace Kesh.Testing;

/// <summary>Keeps what the mixer plays from now on.</summary>
public sealed class Recording
{
    private readonly List<Vector2> frames = [];

    public Recording() => Mixer.Current.Mixed += mix =>
    {
        lock (frames)
            frames.AddRange(mix);
    };

    /// <summary>What was played since the last take: X is the left channel, Y the right.</summary>
    public Vector2[] Take()
    {
        lock (frames)
        {
            Vector2[] taken = [.. frames];
            frames.Clear();
            return taken;
        }
    }

    /// <summary>The highest level in each channel since the last take.</summary>
    public Vector2 TakePeak() => Take().Select(Vector2.Abs).Aggregate(Vector2.Zero, Vector2.Max);
}
