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
        Near.Equal(4 + 2 * MathF.Sqrt(65), agent.RemainingDistance);
        var corners = agent.Route.Corners.ToList();

        List<Vector3> targets = [];
        for (; agent.HasRoute && targets.Count < 500; Step())
        {
            targets.Add(agent.SteeringTarget);
            Near.Equal(At(Position.X, Position.Z), Position, 0.05f);
        }

        Assert.Equal(corners[1..], targets.Distinct());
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
        Near.Equal(At(-1, 5), Position);
    }

    [Fact]
    public void ItCarriesOnAfterATeleportAndRoundANewObstacle()
    {
        agent.SetDestination(At(10, 10));
        Step(5);
        Position = At(10, -10);
        Near.Equal(20, agent.RemainingDistance);

        Block(10, 0, 4, 4);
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
        var late = Place(new NavAgent(), At(4, 4) + Vector3.Up);
        agent.Move(Vector3.Right);
        Assert.False(agent.IsOnNavMesh || agent.SetDestination(Vector3.Zero) || agent.Warp(Vector3.Zero));
        Assert.Equal((Position, 0), (agent.SteeringTarget, agent.RemainingDistance));
        Assert.Empty(agent.Route.Corners);

        Surface.Enabled = true;
        Step();
        Assert.True(agent.IsOnNavMesh);
        Near.Equal(At(4, 4), late.Transform.Position);
    }

    [Fact]
    public void WalkingReplanningAndTriggersMakeNoGarbage()
    {
        Block(0, 0, 4, 4);
        Place(new MeshCollider { Mesh = Terrain(20, Hills) });
        Place(new BoxCollider { IsTrigger = true, Size = new Vector3(8) });
        agent.SceneObject.AddComponent<CapsuleCollider>();
        WalkThereAndBack();

        Assert.Equal(0, Allocated.During(() => WalkThereAndBack()));

        void WalkThereAndBack()
        {
            for (var frame = 0; frame < 500; frame++)
            {
                agent.SetDestination(At(frame < 250 ? 10 : -10, 1));
                Physics.Raycast(new Ray(Position + Vector3.Up * 5, Vector3.Down), out _);
                Step();
            }
        }
    }
}
