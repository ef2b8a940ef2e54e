/*
 * Interpolates the local position, not the world position, so a parent that moves meanwhile still
 * carries the object along.
 */
namespace Kesh.Widgets;

/// <summary>Moves its object within its parent.</summary>
public sealed class PositionTween() : WidgetTween<Vector3>(Vector3.Zero)
{
    public override Vector3 Value { get => Transform.LocalPosition; set => Transform.LocalPosition = value; }

    private protected override void Show(float eased) => Value = Vector3.Lerp(From, To, eased);
}
