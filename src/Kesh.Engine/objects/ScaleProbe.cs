namespace Kesh.Engine;

/// <summary>
/// Reads whether a transform is scaled to nothing on its own, through its row alone: a pass over many widgets that
/// stay hidden then reads neither the widgets nor their transforms.
/// </summary>
public readonly struct ScaleProbe
{
    private readonly PlacementSlot slot;

    internal ScaleProbe(PlacementSlot slot) => this.slot = slot;

    /// <summary>Whether the transform still holds its row and its own scale is zero across or up.</summary>
    /// <remarks>A default probe, or one of a destroyed transform, is never flat.</remarks>
    public bool IsFlat => slot.IsHeld && slot.Row.Value.Scale is { X: 0 } or { Y: 0 };
}
