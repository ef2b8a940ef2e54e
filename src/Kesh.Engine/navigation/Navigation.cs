namespace Kesh.Engine;

/// <summary>Questions about the open scene's nav mesh. Without one, they all fail.</summary>
public static class Navigation
{
    private static NavMap? Map => Runtime.Current.Service<NavWorld>().Map;

    /// <summary>Finds the walkable point that is nearest as seen from above, if it lies within a distance.</summary>
    /// <param name="nearest">That point, or else <paramref name="point"/> itself.</param>
    public static bool Sample(Vector3 point, float maxDistance, out Vector3 nearest)
    {
        var found = Map?.Sample(point, maxDistance);
        nearest = found ?? point;
        return found is not null;
    }

    /// <summary>
    /// Finds the walkable point that <see cref="Sample"/> would give for each point from this one down to a depth
    /// below it, if it gives every one of them the same; then a caller that would first drop the point onto the ground
    /// need not.
    /// </summary>
    public static bool SampleAtAnyHeight(Vector3 point, float depth, float maxDistance, out Vector3 nearest)
    {
        var found = Map?.SampleAtAnyHeight(point, point.Y - depth, maxDistance);
        nearest = found ?? point;
        return found is not null;
    }

    /// <summary>Fills the route with the shortest way to the goal, or to as near to it as one can get.</summary>
    /// <returns>False, with the route empty, if the start is not on the mesh.</returns>
    public static bool FindRoute(Vector3 from, Vector3 to, NavRoute route)
    {
        route.Clear();
        Map?.FindRoute(from, to, route);
        return route.Status != RouteStatus.None;
    }
}
