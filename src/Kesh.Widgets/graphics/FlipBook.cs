namespace Kesh.Widgets;

/// <summary>Leafs the sprite on its object through the pictures whose names share a prefix.</summary>
public sealed class FlipBook : Component
{
    private (Atlas? Atlas, string? Prefix) listed;
    private string[] pages = [];
    private float elapsed;

    [Stored]
    public string NamePrefix { get; set; } = "";

    [Stored]
    public float FramesPerSecond { get; set; } = 15;

    [Stored]
    public bool Loop { get; set; } = true;

    /// <summary>Whether the sprite takes the size of each picture.</summary>
    [Stored]
    public bool PixelPerfect { get; set; }

    public bool IsPlaying { get; private set; } = true;

    public void Play() => IsPlaying = true;

    public void Pause() => IsPlaying = false;

    /// <summary>Shows the first picture and plays on from there.</summary>
    public void Restart()
    {
        IsPlaying = true;
        elapsed = 0;
        Advance(0);
    }

    public override void OnFrame()
    {
        if (IsPlaying)
            Advance(Clock.UnscaledDelta);
    }

    private void Advance(float seconds)
    {
        if (GetComponent<Sprite>() is not { } sprite || PagesOf(sprite.Atlas) is not [_, ..])
            return;
        elapsed += seconds * Math.Max(0, FramesPerSecond);
        if (Loop)
            elapsed %= pages.Length;
        IsPlaying = elapsed < pages.Length;

        var page = pages[Math.Min((int)elapsed, pages.Length - 1)];
        if (sprite.SpriteName == page)
            return;
        sprite.SpriteName = page;
        if (PixelPerfect)
            sprite.MakePixelPerfect();
    }

    private string[] PagesOf(Atlas? atlas)
    {
        if (listed != (atlas, NamePrefix))
            (listed, pages) = ((atlas, NamePrefix), List(atlas, NamePrefix));
        return pages;
    }

    // Shorter names come first, so that "flame_10" follows "flame_9".
    private static string[] List(Atlas? atlas, string prefix) =>
    [
        .. (atlas?.Sprites ?? []).Select(sprite => sprite.Name)
            .Where(name => name.StartsWith(prefix, StringComparison.Ordinal))
            .OrderBy(name => name.Length).ThenBy(name => name, StringComparer.Ordinal),
    ];
}
