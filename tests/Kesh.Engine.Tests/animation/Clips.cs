namespace Kesh.Engine.Tests;

/// <summary>Small clips whose pose tells how far they have come.</summary>
internal static class Clips
{
    /// <summary>Slides the child "limb" from the origin to a place in one second.</summary>
    public static AnimationClip Slide(string name, Vector3 to, params (float Time, string Word)[] calls) => new()
    {
        Name = name,
        Tracks = [new() { Path = "limb", Times = [0, 1], Vectors = [Vector3.Zero, to] }],
        Events = [.. calls.Select(call => Saying(call.Word, call.Time))],
    };

    private static AnimationEvent Saying(string word, float time) =>
        new() { Time = time, Method = nameof(EventEar.Hear), Argument = word };
}

internal sealed class EventEar : Component
{
    public List<string> Heard { get; } = [];

    public Action? Then { get; set; }

    public void Hear(string word)
    {
        Heard.Add(word);
        Then?.Invoke();
    }
}
