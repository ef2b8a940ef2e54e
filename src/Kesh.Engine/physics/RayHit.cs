namespace Kesh.Engine;

/// <summary>Where a ray met a collider.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public Transform Transform => Collider.Transform;
}

/// <summary>How far along a ray a shape lies, and which way it faces there.</summary>
internal readonly record struct Impact(float Distance, Vector3 Normal);
