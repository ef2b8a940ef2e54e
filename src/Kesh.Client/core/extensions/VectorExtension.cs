/// <summary>Distances and positions on the ground.</summary>
public static class VectorExtension
{
    public static float DistanceXZ(this Vector3 a, Vector3 b) => (a - b).Flat.Length();

    /// <summary>Drops a position onto a layer's colliders, then moves it to the nearest walkable point.</summary>
    /// <param name="dis">How far away the walkable point may be.</param>
    /// <param name="height">The length of the downward ray, whose middle is at the position.</param>
    public static Vector3 GetNavMeshPos(this Vector3 position, string layerName, float dis, float height)
    {
        var top = position + Vector3.Up * (height / 2);

        // The ray would move the point only up or down, which changes the walkable point only where it is missing
        // or out of reach from some heights; where it is not, the ray is not worth casting.
        if (Navigation.SampleAtAnyHeight(top, height, dis, out var nearest))
            return nearest;
        var down = new Ray(top, Vector3.Down);
        var ground = Physics.Raycast(down, out var hit, height, 1 << Layers.IndexOf(layerName)) ? hit.Point : position;
        return Navigation.Sample(ground, dis, out var walkable) ? walkable : ground;
    }

    /// <summary>Does nothing, since vectors are passed by value. It remains for scripts that call it.</summary>
    public static void Clone(this Vector3 a, Vector3 b) { }
}
