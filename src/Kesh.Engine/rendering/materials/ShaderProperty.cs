using System.Collections.Concurrent;

namespace Kesh.Engine;

/// <summary>The name of a shader's uniform. A text converts to one; per-frame code keeps it in a field.</summary>
public sealed class ShaderProperty
{
    internal const string TilingSuffix = "_Tiling";

    private static readonly ConcurrentDictionary<string, ShaderProperty> known = new();
    private static int lastId;

    private ShaderProperty(string name) => Name = name;

    public static ShaderProperty Color { get; } = "_Color";

    public static ShaderProperty MainTexture { get; } = "_MainTex";

    public string Name { get; }

    /// <summary>The vector that goes with a texture: its scale in x and y, its offset in z and w.</summary>
    public ShaderProperty Tiling => field ??= Name + TilingSuffix;

    internal int Id { get; } = Interlocked.Increment(ref lastId);

    public static implicit operator ShaderProperty(string name) =>
        known.GetOrAdd(name, static name => new ShaderProperty(name));

    public override string ToString() => Name;
}
