/*
 * Checks what listeners hear when colliders enter, stay in and leave a trigger. The constructor
 * sets a trigger at the origin and a visitor 5 units away, clear of it. Tests then move bodies and
 * call Step, as the messages come with a step and not with the move.
 */
using static Kesh.Testing.Scenery;

namespace Kesh.Engine.Tests;

public sealed class TriggerTests : EngineTest
{
    private readonly Collider door;
    private readonly Collider visitor;

    public TriggerTests()
    {
        door = Place(new BoxCollider { IsTrigger = true });
        visitor = Place(new CapsuleCollider(), Vector3.Right * 5);
    }

    [Fact]
    public void BothObjectsHearOfEnteringStayingAndLeaving()
    {
        var atDoor = door.SceneObject.AddComponent<Listener>();
        var atVisitor = visitor.SceneObject.AddComponent<Listener>();
        Place(new MeshCollider { Mesh = Mesh.Cube() });
        // The solid mesh and the second trigger both overlap the door, yet the door's listener
        // must hear of neither. The visitor stays clear of the second trigger.
        Place(new SphereCollider { IsTrigger = true }, Vector3.Left * 0.8f);

        // Half widths of 0.5 each make the two touch within 1 unit: 1.1 is outside, 0.9 enters,
        // 0.8 stays, 1.1 leaves, and 1.2 brings no second exit.
        foreach (var x in new[] { 1.1f, 0.9f, 0.8f, 1.1f, 1.2f })
        {
            visitor.Transform.Position = Vector3.Right * x;
            Step();
        }

        Assert.Equal([("enter", visitor), ("stay", visitor), ("exit", visitor)], atDoor.Heard);
        Assert.Equal([("enter", door), ("stay", door), ("exit", door)], atVisitor.Heard);
    }

    [Fact]
    public void AListenerMayThrowOrDestroyTheTrigger()
    {
        ExpectError("jammed");
        door.SceneObject.AddComponent(new Listener { Entered = () => throw new InvalidOperationException("jammed") });
        var last = door.SceneObject.AddComponent(new Listener { Entered = door.SceneObject.DestroyNow });
        visitor.Transform.Position = Vector3.Zero;
        // A second body stands in the door, so another enter would be due. The listener that
        // destroyed the door must not hear it, though the throw beside it must not cost it the
        // first.
        Place(new SphereCollider());

        Step(3);

        Assert.Equal("enter", Assert.Single(last.Heard).What);
    }

    [Fact]
    public void ACrowdThatFirstWalksIntoTheTriggersTogetherMakesNothing()
    {
        var crowd = Enumerable.Range(0, 150).Select(i => Place(new CapsuleCollider(), new Vector3(5 + i, 0, 0))).ToList();
        Place(new SphereCollider { IsTrigger = true });
        // Three bodies go in and out first to bear the costs of a first use. The whole crowd then
        // meets two triggers at once, 300 new pairs, without making a byte.
        Walk(crowd[..3], Vector3.Zero);
        Walk(crowd[..3], Vector3.One * 100);

        Assert.Equal(0, Allocated.During(() => Walk(crowd, Vector3.Zero)));

        void Walk(List<CapsuleCollider> bodies, Vector3 to)
        {
            foreach (var body in bodies)
                body.Transform.Position = to;
            Step();
        }
    }

    private sealed class Listener : Component
    {
        public List<(string What, Collider Other)> Heard { get; } = [];

        public Action? Entered { get; init; }

        public override void OnTriggerEnter(Collider other)
        {
            // The entry is noted before the action runs, so it is kept even when the action throws
            // or destroys the object.
            Heard.Add(("enter", other));
            Entered?.Invoke();
        }

        public override void OnTriggerStay(Collider other) => Heard.Add(("stay", other));

        public override void OnTriggerExit(Collider other) => Heard.Add(("exit", other));
    }
}
