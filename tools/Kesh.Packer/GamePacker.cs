using Kesh.Packing;

namespace Kesh.Packer;

/// <summary>How this game's content is packed: the classes it may name and the steps it goes through.</summary>
public static class GamePacker
{
    public static PackOptions Options(IReadOnlyList<string> sources, string output) => new(sources, output)
    {
        Types = GameContent.Types,
        Steps =
        [
            new TableStep(),
            new NavMeshStep(),
        ],
    };
}
