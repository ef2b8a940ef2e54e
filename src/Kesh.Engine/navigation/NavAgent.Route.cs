namespace Kesh.Engine;

public sealed partial class NavAgent
{
    // Ending a hair inside the stopping distance keeps a caller's own "am I there?" clear of rounding.
    private const float Overshoot = 1e-3f;

    private readonly NavRoute route = new();
    private Vector3 goal;
    private int nextCorner;
    private float pace;

    /// <summary>The route being walked, from where it was planned. It is empty again on arrival.</summary>
    public NavRoute Route
    {
        get
        {
            CatchUp();
            return route;
        }
    }

    public bool HasRoute => Route.Status != RouteStatus.None;

    /// <summary>
    /// The very corner of <see cref="Route"/> that it is heading for; without a route, its own position.
    /// </summary>
    public Vector3 SteeringTarget => HasRoute ? route.Corners[nextCorner] : Transform.Position;

    /// <summary>Where the route ends; without a route, its own position.</summary>
    public Vector3 Destination => HasRoute ? route.Corners[^1] : Transform.Position;

    public float RemainingDistance => HasRoute && footing is { } point ? RemainingFrom(point) : 0;

    /// <summary>How it moved in the last frame; exactly zero once it has arrived or been stopped.</summary>
    public Vector3 Velocity { get; private set; }

    /// <summary>A stopped agent keeps its route but does not follow it.</summary>
    public bool IsStopped
    {
        get;
        set
        {
            field = value;
            if (value)
                Halt();
        }
    }

    /// <summary>Plans a route at once, without losing speed. Fails if the agent is not on the mesh.</summary>
    public bool SetDestination(Vector3 destination)
    {
        if (!IsOnNavMesh)
            return false;
        goal = destination;
        return Plan();
    }

    /// <summary>Drops the route, and ends <see cref="IsStopped"/>.</summary>
    public void ResetRoute()
    {
        DropRoute();
        IsStopped = false;
    }

    internal void Walk(float delta)
    {
        if (!HasRoute || IsStopped || delta <= 0 || footing is not { } from || map is null)
            return;
        pace = Math.Max(0, Math.Min(Speed, pace + Acceleration * delta));
        var left = RemainingFrom(from) - StoppingDistance;
        var arrives = left <= pace * delta;
        if (left > 0)
        {
            var to = map.OnGround(Advance(from, arrives ? left + Overshoot : pace * delta));
            StandAt(to);
            Turn((to - from).Flat, delta);
            Velocity = (to - from) / delta;
        }
        if (arrives)
            DropRoute();
    }

    // For a walk, which has caught up with teleports already.
    private float RemainingFrom(Vector3 point) =>
        (route.Corners[nextCorner] - point).Flat.Length() + route.LengthFrom(nextCorner);

    private Vector3 Advance(Vector3 point, float distance)
    {
        while (true)
        {
            var corner = route.Corners[nextCorner];
            var gap = (corner - point).Flat.Length();
            if (gap > distance)
                return Vector3.Lerp(point, corner, distance / gap);
            if (nextCorner == route.Corners.Count - 1)
                return corner;
            (point, distance) = (corner, distance - gap);
            nextCorner++;
        }
    }

    private void Turn(Vector3 heading, float delta)
    {
        if (heading.Length() <= Overshoot)
            return;
        var wanted = Quaternion.LookRotation(heading);
        var turned = Quaternion.RotateTowards(Rotation, wanted, AngularSpeed * delta);
        if (IsPlainRoot)
            Transform.TurnPlainRoot(graph!, body, turned);
        else
            Transform.Rotation = turned;
    }

    private void Replan()
    {
        if (route.Status != RouteStatus.None)
            Plan();
    }

    private bool Plan()
    {
        route.Clear();
        if (footing is { } from)
            map?.FindRoute(from, goal, route);
        if (route.Status == RouteStatus.None)
        {
            DropRoute();
            return false;
        }
        nextCorner = 1;
        world?.Walkers.Add(this);
        return true;
    }

    private void DropRoute()
    {
        route.Clear();
        world?.Walkers.Remove(this);
        Halt();
    }

    private void Halt() => (pace, Velocity) = (0, Vector3.Zero);
}
