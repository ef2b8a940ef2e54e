namespace Kesh.Engine;

/// <summary>The usual render queues. Any number will do: a higher one is drawn later.</summary>
public static class RenderQueues
{
    public const int Background = 1000;
    public const int Opaque = 2000;
    public const int Cutout = 2450;

    /// <summary>Up to here things are drawn before the sky and in any order; beyond it, farthest first.</summary>
    public const int LastOpaque = 2500;
    public const int Transparent = 3000;
    public const int Overlay = 4000;
}
