/*
 * Moves a character body through small scenes and checks where it ends and whether it counts as
 * grounded. The constructor sets the body's Center one unit up, so that on ground at height 0 its
 * object rests at the origin. Each test places its obstacles before it calls Move.
 */
using static Kesh.Testing.Scenery;

namespace Kesh.Engine.Tests;

public sealed class CharacterControllerTests : EngineTest
{
    private readonly CharacterController body;

    public CharacterControllerTests() => body = Place(new CharacterController { Radius = 0.3f, Center = Vector3.Up });

    private Vector3 Position { get => body.Transform.Position; set => body.Transform.Position = value; }

    [Fact]
    public void AFastFallEndsOnTheGroundAndAJumpLeavesIt()
    {
        Place(new MeshCollider { Mesh = Terrain(2, (_, _) => 0) });
        Place(new BoxCollider { IsTrigger = true }, Vector3.Up * 5);
        body.SceneObject.AddComponent<CapsuleCollider>();
        Position = Vector3.Up * 10;

        // One move of 30 from a height of 10 must not pass through the thin ground, nor stop at
        // the trigger on the way or at the body's own capsule.
        body.Move(Vector3.Down * 30);
        Near.Equal(Vector3.Zero, Position, 0.01f);
        Assert.True(body.IsGrounded);

        body.Move(Vector3.Up * 0.1f);
        Assert.False(body.IsGrounded);
    }

    [Fact]
    public void ItSlidesAlongAWallAndStopsInACorner()
    {
        Place(new BoxCollider { Size = new Vector3(0, 10, 40) }, Vector3.Right * 2);
        body.Move(new Vector3(6, 0, 6));
        // The walls have no thickness, so the body stops its radius short of them: 2 - 0.3 = 1.7,
        // and later 8 - 0.3 = 7.7.
        Near.Equal(new Vector3(1.7f, 0, 6), Position, 0.02f);
        Assert.False(body.IsGrounded);

        Place(new BoxCollider { Size = new Vector3(40, 10, 0) }, Vector3.Forward * 8);
        body.Move(new Vector3(6, 0, 6));
        Near.Equal(new Vector3(1.7f, 0, 7.7f), Position, 0.02f);
    }

    [Theory]
    [InlineData(0.5f, true)]
    [InlineData(2f, false)]
    public void ItRestsOnAGentleSlopeAndSlidesDownASteepOne(float gradient, bool rests)
    {
        Place(new MeshCollider { Mesh = Terrain(10, (x, _) => x * gradient) });
        Position = Vector3.Up;

        for (var i = 0; i < 50; i++)
            body.Move(Vector3.Down * 0.1f);

        Assert.Equal(rests, body.IsGrounded);
        // The ground rises with x, so sliding down lowers x. Rest is compared exactly: the least
        // creep in fifty moves fails.
        Assert.True(rests ? Position.X == 0 : Position.X < -1, $"It ended at {Position}.");
    }
}
