namespace Kesh.Engine;

/// <summary>One layer of smooth noise: how far it swings along each axis, and how often a second.</summary>
[Stored]
public record struct NoiseChannel([property: Stored] Vector3 Amplitude, [property: Stored] Vector3 Frequency);

/// <summary>The layers of a shake, which all play at once. An edit shows in every stage that uses it.</summary>
public sealed class NoiseProfile : Asset
{
    [Stored] public List<NoiseChannel> Position { get; set; } = [];

    /// <summary>Pitch, yaw and roll.</summary>
    [Stored] public List<NoiseChannel> Orientation { get; set; } = [];

    public void Clear()
    {
        Position.Clear();
        Orientation.Clear();
    }
}
