using Kesh.Packing;

namespace Kesh.Packer;

/// <summary>How this game's content is packed: the classes it may name and the steps it goes through.</summary>
public static class GamePacker
{
    /// <summary>Raising it sends every installed client to the download page.</summary>
    public const string AppVersion = "1.0";

    public static PackOptions Options(IReadOnlyList<string> sources, string output) => new(sources, output)
    {
        AppVersion = AppVersion,
        Types = GameContent.Types,
        Steps =
        [
            new NavMeshStep(),
            new TableStep(), // Last, since it lists the size of every bundle.
        ],
    };
}
