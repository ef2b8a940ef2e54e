namespace Kesh.Widgets;

/// <summary>Scales its object. One that is scaled to zero meanwhile stays hidden until the next start.</summary>
public sealed class ScaleTween() : WidgetTween<Vector3>(Vector3.One)
{
    private Vector3 written;

    public override Vector3 Value { get => Transform.LocalScale; set => Transform.LocalScale = written = value; }

    private protected override void OnStart() => written = Vector3.Zero;

    private protected override void Show(float eased)
    {
        if (Value != Vector3.Zero || written == Vector3.Zero)
            Value = Vector3.Lerp(From, To, eased);
    }
}
