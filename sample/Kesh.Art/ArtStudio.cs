namespace Kesh.Art;

/// <summary>Makes the sample game's models, pictures and sounds. The same code always gives the same bytes.</summary>
public static class ArtStudio
{
    /// <summary>Writes every file below a folder, which the packer then reads as if it were part of the content.</summary>
    public static void WriteAll(string folder) => Parallel.ForEach(Works(), work => work.WriteTo(folder));

    private static IEnumerable<Artwork> Works() =>
    [
        .. Theme.Works(),
    ];
}
