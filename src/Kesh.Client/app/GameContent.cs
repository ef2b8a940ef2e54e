using System.Reflection;

/// <summary>What the game and its packer must agree on.</summary>
public static class GameContent
{
    /// <summary>The assemblies, besides the engine, whose classes content may name.</summary>
    public static IReadOnlyList<Assembly> Types { get; } =
        [Assembly.Load("Kesh.Widgets"), typeof(GameContent).Assembly];
}
