namespace Kesh.Engine;

public enum Axis
{
    X,
    Y,
    Z,
}

/// <summary>A cylinder with rounded ends, the usual shape of a character.</summary>
public sealed class CapsuleCollider : RoundCollider
{
    /// <summary>From tip to tip. Less than twice the radius makes a sphere.</summary>
    [Stored]
    public float Height { get; set => Reshape(ref field, value); } = 2;

    [Stored]
    public Axis Axis { get; set => Reshape(ref field, value); } = Axis.Y;

    internal override Capsule Shape => Stretched(Axis, Height);
}
