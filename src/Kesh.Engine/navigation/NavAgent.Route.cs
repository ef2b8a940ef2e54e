namespace Kesh.Engine;

public sealed partial class NavAgent
{
    // Ending a hair inside the stopping distance keeps a caller's own "am I there?" clear of rounding.
    private const float Overshoot = 1e-3f;

    private readonly NavRoute route;
    private Vector3 goal;

    /// <summary>The route being walked, from where it was planned. It is empty again on arrival.</summary>
    public NavRoute Route
    {
        get
        {
            CatchUp();
            return route;
        }
    }

    public bool HasRoute
    {
        get
        {
            CatchUp();
            return State.HasRoute;
        }
    }

    /// <summary>
    /// The very corner of <see cref="Route"/> that it is heading for; without a route, its own position.
    /// </summary>
    public Vector3 SteeringTarget => HasRoute ? State.Corner : Transform.Position;

    /// <summary>Where the route ends; without a route, its own position.</summary>
    public Vector3 Destination => HasRoute ? route.Corners[^1] : Transform.Position;

    public float RemainingDistance => HasRoute && State.Footing is { } point ? State.RemainingFrom(point) : 0;

    /// <summary>How it moved in the last frame; exactly zero once it has arrived or been stopped.</summary>
    public Vector3 Velocity => State.Velocity;

    /// <summary>A stopped agent keeps its route but does not follow it.</summary>
    public bool IsStopped
    {
        get => State.IsStopped;
        set
        {
            State.IsStopped = value;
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

    /// <summary>Walks an agent a frame on, through its state, on the map that its world now has.</summary>
    /// <remarks>
    /// While nothing but its walk has moved its object since the last, which is as a rule, it reads nothing of the
    /// agent but its route when it turns a corner.
    /// </remarks>
    internal static void Walk(NavAgent agent, ref WalkState state, NavMap? current, float delta)
    {
        if (state.Map != current || !state.IsPlainRoot || state.BodyPosition != state.Body.Row.Value.Position)
        {
            agent.CatchUp();
            state = ref agent.State;
        }
        if (!state.HasRoute || state.IsStopped || delta <= 0 || state.Footing is not { } from || state.Map is null)
            return;
        state.Pace = Math.Max(0, Math.Min(state.Speed, state.Pace + state.Acceleration * delta));
        var left = state.RemainingFrom(from) - state.StoppingDistance;
        var arrives = left <= state.Pace * delta;
        if (left > 0)
        {
            var to = state.Map.OnGround(Advance(agent, ref state, from, arrives ? left + Overshoot : state.Pace * delta));
            state = ref StandAt(agent, ref state, to);
            state = ref Turn(agent, ref state, (to - from).Flat, delta);
            state.Velocity = (to - from) / delta;
        }
        if (arrives)
            agent.DropRoute();
    }

    internal void RouteCleared() => State.HasRoute = false;

    private static Vector3 Advance(NavAgent agent, ref WalkState state, Vector3 point, float distance)
    {
        while (true)
        {
            var corner = state.Corner;
            var gap = (corner - point).Flat.Length();
            if (gap > distance)
                return Vector3.Lerp(point, corner, distance / gap);
            if (state.NextCorner == state.LastCorner)
                return corner;
            (point, distance) = (corner, distance - gap);
            state.Aim(agent.route, state.NextCorner + 1);
        }
    }

    // As StandAt, returning the state's place after.
    private static ref WalkState Turn(NavAgent agent, ref WalkState state, Vector3 heading, float delta)
    {
        if (heading.Length() <= Overshoot)
            return ref state;
        var wanted = Quaternion.LookRotation(heading);
        var rotation = state.IsPlainRoot ? state.Body.Row.Value.Rotation : agent.Transform.Rotation;
        var turned = Quaternion.RotateTowards(rotation, wanted, state.AngularSpeed * delta);
        if (state.IsPlainRoot)
            Transform.TurnPlainRoot(state.Graph!, state.Body, turned);
        else
        {
            agent.Transform.Rotation = turned;
            state = ref agent.State;
        }
        return ref state;
    }

    private void Replan()
    {
        if (route.Status != RouteStatus.None)
            Plan();
    }

    private bool Plan()
    {
        route.Clear();
        if (State.Footing is { } from)
            State.Map?.FindRoute(from, goal, route);
        if (route.Status == RouteStatus.None)
        {
            DropRoute();
            return false;
        }
        ref var state = ref State;
        state.HasRoute = true;
        state.Aim(route, 1);
        world?.Walkers.Add(this);
        return true;
    }

    private void DropRoute()
    {
        route.Clear();
        world?.Walkers.Remove(this);
        Halt();
    }

    private void Halt()
    {
        ref var state = ref State;
        (state.Pace, state.Velocity) = (0, Vector3.Zero);
    }
}
