namespace Kesh.Widgets;

/// <summary>Where labels get the texts that their <see cref="Label.languageKey"/> names.</summary>
public static class Captions
{
    /// <summary>
    /// Sets how a key becomes a text, and has every label ask again. For an unknown key it gives null.
    /// </summary>
    public static void Use(Func<string, string?> lookUp)
    {
        var source = Runtime.Current.Service<CaptionSource>();
        source.LookUp = lookUp;
        source.Version++;
    }
}

internal sealed class CaptionSource
{
    public Func<string, string?>? LookUp { get; set; }

    public int Version { get; set; }
}
