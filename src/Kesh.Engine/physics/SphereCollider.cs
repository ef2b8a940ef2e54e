namespace Kesh.Engine;

/// <summary>A ball round a point of its object.</summary>
public sealed class SphereCollider : RoundCollider
{
    internal override Capsule Shape
    {
        get
        {
            var scale = Vector3.Abs(Transform.WorldScale);
            var largest = Math.Max(scale.X, Math.Max(scale.Y, scale.Z));
            return Capsule.Sphere(Transform.TransformPoint(Center), Radius * largest);
        }
    }
}
