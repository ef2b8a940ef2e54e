namespace Kesh.Engine;

/// <summary>Questions about the enabled colliders, triggers included, as they stand at this very moment.</summary>
public static class Physics
{
    private static PhysicsWorld World => Runtime.Current.Service<PhysicsWorld>();

    /// <summary>Finds the first collider along a ray, leaving out any that the ray starts in.</summary>
    /// <remarks>The same ray cast again while none of the mask's layers has changed gets the same answer, kept.</remarks>
    public static bool Raycast(
        Ray ray, out RayHit hit, float maxDistance = float.PositiveInfinity, int mask = Layers.Everything)
    {
        var world = World;
        var change = world.LastChange(mask);
        if (world.Rays.Find(ray, maxDistance, mask, change) is not { } found)
        {
            found = Cast(world, ray, maxDistance, mask);
            world.Rays.Keep(ray, maxDistance, mask, found, change);
        }
        hit = found;
        return hit.Collider is not null;
    }

    /// <summary>
    /// Replaces the contents of <paramref name="hits"/> with every collider along a ray, nearest first.
    /// </summary>
    public static void RaycastAll(
        Ray ray, List<RayHit> hits, float maxDistance = float.PositiveInfinity, int mask = Layers.Everything)
    {
        hits.Clear();
        foreach (var collider in World.Along(ray, maxDistance, mask))
        {
            if (collider.Raycast(ray, out var hit, maxDistance))
                hits.Add(hit);
        }
        hits.Sort(static (first, second) => first.Distance.CompareTo(second.Distance));
    }

    /// <summary>The colliders that touch a sphere.</summary>
    public static List<Collider> OverlapSphere(Vector3 center, float radius, int mask = Layers.Everything)
    {
        var sphere = Capsule.Sphere(center, radius);
        return [.. World.Near(sphere.Bounds, mask).ToArray().Where(collider => collider.Touches(sphere))];
    }

    /// <summary>The colliders that touch a turned box.</summary>
    public static List<Collider> OverlapBox(
        Vector3 center, Vector3 halfSize, Quaternion rotation, int mask = Layers.Everything)
    {
        var box = new OrientedBox(center, Vector3.Abs(halfSize), rotation.Normalized);
        return [.. World.Near(box.Bounds, mask).ToArray().Where(collider => collider.Touches(box))];
    }

    private static RayHit Cast(PhysicsWorld world, Ray ray, float maxDistance, int mask)
    {
        RayHit hit = default;
        foreach (var collider in world.Along(ray, maxDistance, mask))
        {
            if (collider.Raycast(ray, out var nearer, maxDistance))
                (hit, maxDistance) = (nearer, nearer.Distance);
        }
        return hit;
    }
}
