/*
 * Walks a NavAgent over the hilly square that NavTest sets up, through detours, stops, pushes,
 * teleports and loss of the mesh. The constructor places one agent at (-10, 1); a test then sets a
 * destination, advances time with Step or Run and compares the agent's state. Expected points come
 * from At, which adds the height of the hills. The sizes given to Block include the agents'
 * radius, so a route may touch the edge of the rectangle.
 */
using static Kesh.Testing.Scenery;

namespace Kesh.Engine.Tests;

public sealed class NavAgentTests : NavTest
{
    private readonly NavAgent agent;

    public NavAgentTests() => agent = Place(new NavAgent { Speed = 5 }, At(-10, 1));

    private Vector3 Position { get => agent.Transform.Position; set => agent.Transform.Position = value; }

    [Fact]
    public void ItWalksFromCornerToCornerOverTheHillsAndComesToRest()
    {
        Block(0, 0, 4, 4);
        Assert.True(agent.SetDestination(At(10, 1)));
        // The way round the block runs through (-2, 2) and (2, 2): two slanted legs of √(8² + 1²)
        // = √65 and 4 along the edge. The hills add nothing to this distance.
        Near.Equal(4 + 2 * MathF.Sqrt(65), agent.RemainingDistance);
        var corners = agent.Route.Corners.ToList();

        List<Vector3> targets = [];
        // The limit of 500 ends the loop if the agent never arrives. Targets are noted before the
        // step, one a frame, so their number also measures the time.
        for (; agent.HasRoute && targets.Count < 500; Step())
        {
            targets.Add(agent.SteeringTarget);
            Near.Equal(At(Position.X, Position.Z), Position, 0.05f);
        }

        // The first corner is where the agent stands, so it is never steered for.
        Assert.Equal(corners[1..], targets.Distinct());
        // About 20.1 units at speed 5 take just over 4 seconds.
        Assert.InRange(targets.Count * FrameLength, 4, 4.2);
        Near.Equal(At(10, 1), Position);
        Near.Equal(new Vector3(8, 0, -1).Normalized, agent.Transform.Forward, 0.01f);
        Assert.Equal((Vector3.Zero, 0, Position), (agent.Velocity, agent.RemainingDistance, agent.SteeringTarget));
    }

    [Fact]
    public void ADestinationSetEveryFrameIsReachedAsFastAndTheStoppingDistanceHolds()
    {
        agent.StoppingDistance = 2;
        for (var frame = 0; frame < 105; frame++)
        {
            agent.SetDestination(At(2, 1));
            Step();
        }
        // From X -10 it should halt 2 short of X 2, at X 0. That is 10 units, or 2 seconds of
        // walking, although the route is set anew before each step.
        Assert.InRange(Position.X, 0, 0.01f);
        Assert.Equal(Vector3.Zero, agent.Velocity);
    }

    [Fact]
    public void StoppingKeepsTheRouteAndResettingUnstops()
    {
        agent.SetDestination(At(10, 1));
        Step(10);
        Assert.True(agent.Velocity.X > 0);
        agent.IsStopped = true;
        var stoppedAt = Position;
        Step(10);
        // Stopping zeroes the velocity at once but leaves the route to be resumed; ResetRoute
        // below clears both the route and the stop.
        Assert.Equal((stoppedAt, Vector3.Zero, true), (Position, agent.Velocity, agent.HasRoute));

        agent.ResetRoute();
        Assert.Equal((false, false), (agent.IsStopped, agent.HasRoute));
    }

    [Fact]
    public void APushWorksWhileStoppedAndSlidesAlongWalls()
    {
        Block(0, 0, 2, 30);
        agent.IsStopped = true;
        agent.Move(new Vector3(20, 9, 4));
        // The wall begins at X -1 and cuts the push of 20 short there, while the 4 along it still
        // counts, from Z 1 to 5. The upward 9 is lost, as the agent stays on the ground.
        Near.Equal(At(-1, 5), Position);
    }

    [Fact]
    public void ItCarriesOnAfterATeleportAndRoundANewObstacle()
    {
        agent.SetDestination(At(10, 10));
        Step(5);
        Position = At(10, -10);
        // No step has run since the move, so the distance is already measured from the new place.
        Near.Equal(20, agent.RemainingDistance);

        Block(10, 0, 4, 4);
        // Start, two corners of the block and destination; the route bends round the new obstacle
        // before any step.
        Assert.Equal(4, agent.Route.Corners.Count);
        Run(5);
        Near.Equal(At(10, 10), Position);
    }

    [Fact]
    public void DisablingDropsTheRouteAndOnlyEnablingSnapsAnIdleBody()
    {
        agent.SetDestination(At(10, 1));
        agent.Enabled = false;
        Position = At(3, 3) + Vector3.Up;
        Assert.False(agent.IsOnNavMesh || agent.HasRoute || agent.SetDestination(At(0, 0)));

        agent.Enabled = true;
        // Enabling puts the agent back on the ground. Once enabled and without a route, it is left
        // where it is put, as the lift below shows.
        Near.Equal(At(3, 3), Position);
        Position += Vector3.Up;
        Step(5);
        Near.Equal(At(3, 3) + Vector3.Up, Position);
        Assert.False(agent.Warp(new Vector3(100)));
    }

    [Fact]
    public void WithoutAMeshItIsSimplyOffIt()
    {
        agent.SetDestination(At(10, 1));
        Surface.Enabled = false;
        // This agent starts with no mesh to stand on, so it stays one unit up until the surface
        // returns and a step has run.
        var late = Place(new NavAgent(), At(4, 4) + Vector3.Up);
        agent.Move(Vector3.Right);
        Assert.False(agent.IsOnNavMesh || agent.SetDestination(Vector3.Zero) || agent.Warp(Vector3.Zero));
        // Off the mesh the steering target falls back to the agent's own position.
        Assert.Equal((Position, 0), (agent.SteeringTarget, agent.RemainingDistance));
        Assert.Empty(agent.Route.Corners);

        Surface.Enabled = true;
        Step();
        Assert.True(agent.IsOnNavMesh);
        Near.Equal(At(4, 4), late.Transform.Position);
    }

    [Fact]
    public void AgentsKeepTheirOwnWalkWhileOthersStopComeAndGo()
    {
        // Each walks east along a lane of its own at a speed of its own; the others start, stop, go and come back.
        var lanes = Enumerable.Range(0, 6).ToList();
        // The lanes lie 4 apart from Z -10 to 10 and the speeds run from 2 to 7, so an agent that
        // took on another's state would show a wrong speed or destination.
        var agents = lanes.Select(lane => Place(new NavAgent { Speed = 2 + lane }, At(-8, Lane(lane)))).ToList();
        var live = agents.ToList();
        foreach (var lane in lanes)
            agents[lane].SetDestination(At(8, Lane(lane)));
        Step(10);
        AssertEachWalksAtItsOwnSpeed();

        agents[4].Speed = 2.5f;
        agents[1].IsStopped = true;
        // Agents 0 and 4 come back below and need a new destination, since disabling drops the
        // route; 2 and 3 stay off.
        foreach (var lane in new[] { 0, 2, 3, 4 })
            agents[lane].Enabled = false;
        var leftAt = agents[2].Transform.Position;
        Step(5);
        agents[0].Enabled = true;
        agents[0].SetDestination(At(8, Lane(0)));
        agents[5].SceneObject.DestroyNow();
        live.Remove(agents[5]);
        // The newcomer takes over the lane of the destroyed agent but has speeds of its own, so
        // anything left behind by the old one would be noticed.
        live.Add(Place(new NavAgent { Speed = 3.5f, AngularSpeed = 90 }, At(-8, Lane(5))));
        live[^1].SetDestination(At(8, Lane(5)));
        agents[4].Enabled = true;
        agents[4].SetDestination(At(8, Lane(4)));
        Step(10);

        Assert.Equal((true, Vector3.Zero), (agents[1].HasRoute, agents[1].Velocity));
        Assert.Equal((false, Vector3.Zero, 4f), (agents[2].HasRoute, agents[2].Velocity, agents[2].Speed));
        // The speed was changed before the agent was disabled and has to survive its absence.
        Assert.Equal(2.5f, agents[4].Speed);
        AssertEachWalksAtItsOwnSpeed();
        Assert.Equal(90, live[^1].AngularSpeed);

        agents[1].IsStopped = false;
        // Clearing the route directly, without ResetRoute, must also leave the agent standing.
        agents[0].Route.Clear();
        var clearedAt = agents[0].Transform.Position;
        // The slowest one still walking does 2.5 a second and needs at most 6.4 seconds for its 16
        // units.
        Run(12);
        foreach (var each in live.Where(each => each.Enabled && each != agents[0]))
            Near.Equal(At(8, each.Transform.Position.Z), each.Transform.Position);
        Assert.Equal((leftAt, clearedAt), (agents[2].Transform.Position, agents[0].Transform.Position));

        static float Lane(int lane) => -10 + 4 * lane;

        void AssertEachWalksAtItsOwnSpeed()
        {
            foreach (var each in live.Where(each => each.HasRoute && !each.IsStopped))
            {
                Near.Equal(each.Speed, each.Velocity.Flat.Length(), 0.01f);
                Near.Equal(At(8, each.Transform.Position.Z), each.Destination);
            }
        }
    }

    [Fact]
    public void WalkingReplanningAndTriggersMakeNoGarbage()
    {
        Block(0, 0, 4, 4);
        Place(new MeshCollider { Mesh = Terrain(20, Hills) });
        // The trigger reaches beyond the block on all sides, so the agent's capsule enters and
        // leaves it on the way round.
        Place(new BoxCollider { IsTrigger = true, Size = new Vector3(8) });
        agent.SceneObject.AddComponent<CapsuleCollider>();
        WalkThereAndBack();

        // The walk above was a rehearsal: first-time costs, such as buffers that grow, fall there
        // and not in this measurement.
        Assert.Equal(0, Allocated.During(() => WalkThereAndBack()));

        void WalkThereAndBack()
        {
            for (var frame = 0; frame < 500; frame++)
            {
                // Setting the destination in each frame makes replanning part of what is measured;
                // halfway through, the agent is sent back.
                agent.SetDestination(At(frame < 250 ? 10 : -10, 1));
                Physics.Raycast(new Ray(Position + Vector3.Up * 5, Vector3.Down), out _);
                Step();
            }
        }
    }
}
