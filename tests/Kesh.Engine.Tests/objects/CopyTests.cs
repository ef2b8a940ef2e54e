/*
 * Pins down what a copy made by Instantiate carries over, shares or starts afresh, and what making
 * and destroying copies costs in memory. The private components at the end are specimens, each
 * with fields or properties of the kinds that copying treats differently; a test fills one in on a
 * template, copies it and compares the two. Holder also records what its first link led to when
 * OnCreate ran, which shows whether links were already redirected by then. CopyAndDestroy measures
 * one whole round of a copy's life.
 */
namespace Kesh.Engine.Tests;

public sealed class CopyTests : EngineTest
{
    [Fact]
    public void ACopyIsDeepAndPointsAtItselfBeforeAnyHook()
    {
        var outside = new SceneObject("outside");
        var template = SceneObject.CreateTemplate("chest");
        var lid = new SceneObject("lid", template.Transform) { Tag = "Moving", Layer = 9 };
        var original = template.AddComponent(new Holder
        {
            Links = [new() { Target = lid.Transform }, new() { Target = outside.Transform }],
            Numbers = [1, 2],
            Scratch = 5,
        });
        // A template's components get no OnCreate, so what the copy has seen later can only come
        // from its own hook.
        Assert.Null(original.SeenOnCreate);

        var copy = original.Instantiate();

        var copiedLid = copy.Transform.Require("lid");
        Assert.Equal("chest(Clone)", copy.SceneObject.Name);
        Assert.Equal(("Moving", 9), (copiedLid.SceneObject.Tag, copiedLid.SceneObject.Layer));
        // The link to the lid lies within the copied tree and now leads to the copy's lid, already
        // when OnCreate ran. The link to the outside object still leads to that same object.
        Assert.Same(copiedLid, copy.SeenOnCreate);
        Assert.Same(outside.Transform, copy.Links[1].Target);
        Assert.Same(lid.Transform, original.Links[0].Target);
        Assert.Equal([1, 2], copy.Numbers);
        Assert.NotSame(original.Numbers, copy.Numbers);
        // The original's 5 is not carried over; the copy has the -1 that the field starts with.
        Assert.Equal(-1, copy.Scratch);
    }

    [Fact]
    public void AnObjectCanBeCopiedIntoItself()
    {
        var thing = new SceneObject();
        var copy = thing.Instantiate(thing.Transform);
        // The original gains one child and the copy has none, so the copy does not contain itself.
        Assert.Equal((1, 0), (thing.Transform.ChildCount, copy.Transform.ChildCount));
    }

    [Fact]
    public void OpeningASceneReplacesAllButWhatIsKept()
    {
        var (kept, dropped) = (new SceneObject("kept"), new SceneObject("dropped"));
        kept.KeepAcrossScenes();
        var scene = SceneObject.CreateTemplate("village");
        var (gate, well) = (new SceneObject("gate", scene.Transform), new SceneObject("well", scene.Transform));
        gate.AddComponent(new Holder { Links = [new() { Target = well.Transform }] });

        Scenes.Open(scene);

        Assert.False(dropped.Exists());
        Assert.Equal("village", Scenes.ActiveName);
        // The template's root gives only the scene's name. Its children become roots themselves,
        // after the kept object and in their own order.
        Assert.Equal(["kept", "gate", "well"], Scenes.Roots.Select(root => root.Name));
        Assert.Same(Scenes.Roots[2], SceneObject.FindComponents<Holder>().Single().SeenOnCreate);
    }

    [Fact]
    public void ACopyMadeAfterOneIsDestroyedStartsAsAFreshOneAndTheDestroyedOneStaysEmpty()
    {
        var template = SceneObject.CreateTemplate("slime");
        var body = new SceneObject("body", template.Transform);
        body.Transform.LocalPosition = Vector3.Up;
        body.AddComponent(new Mark { Reach = 2, Offset = Vector3.Right, Label = "body" });

        var gone = template.Instantiate();
        var goneBody = gone.Transform.Require("body");
        (goneBody.SceneObject.Name, goneBody.LocalPosition) = ("renamed", new(0, 0, 7));
        // Name, place, activity, components and children are all changed before the destruction,
        // so that anything reused from this copy would show up in the next one.
        goneBody.SceneObject.SetActive(false);
        goneBody.SceneObject.AddComponent<Probe>();
        _ = new SceneObject("extra", gone.Transform);
        gone.DestroyNow();
        Step();

        var next = template.Instantiate();
        var nextBody = next.Transform.Require("body");
        Assert.Equal(("slime(Clone)", 1), (next.Name, next.Transform.ChildCount));
        Assert.True(nextBody.SceneObject.ActiveInHierarchy);
        Assert.Equal(Vector3.Up, nextBody.LocalPosition);
        Assert.Equal([typeof(Transform), typeof(Mark)], nextBody.SceneObject.Components.Select(each => each.GetType()));
        var mark = nextBody.RequireComponent<Mark>();
        Assert.Equal((2f, Vector3.Right, "body"), (mark.Reach, mark.Offset, mark.Label));

        Assert.False(gone.Exists() || goneBody.Exists());
        Assert.Empty(gone.Components);
        Assert.Empty(goneBody.SceneObject.Components);
        Assert.Equal(0, gone.Transform.ChildCount);
        // The body keeps its last place although its parent is destroyed and its list of
        // components is empty.
        Assert.Equal(new Vector3(0, 0, 7), goneBody.Position);
        Assert.Throws<InvalidOperationException>(() => gone.AddComponent<Probe>());
    }

    [Fact]
    public void AModelThatComesAndGoesMakesOnlyItsObjectsAndComponents()
    {
        const int Parts = 9;
        var template = SceneObject.CreateTemplate("figure");
        for (var i = 0; i < Parts; i++)
            new SceneObject($"bone{i}", template.Transform).AddComponent(new Mark { Reach = i, Label = "bone" });

        // The first rounds make what is kept, and the destroyed transforms' rows go to the next.
        for (var round = 0; round < 3; round++)
            CopyAndDestroy(template);
        var cycle = CopyAndDestroy(template);

        // The measure is the same ten objects and nine components made by hand, without destroying
        // them. A copy's whole round, destruction included, may not cost more.
        var byHand = Allocated.During(() =>
        {
            var root = new SceneObject("figure");
            for (var i = 0; i < Parts; i++)
                new SceneObject("bone", root.Transform).AddComponent<Mark>();
        });
        Assert.InRange(cycle, 0, byHand);
    }

    [Fact]
    public void AListOfPlainValuesIsCopiedAsOneArray()
    {
        const int Points = 1000;
        var (empty, full) = (SceneObject.CreateTemplate("empty"), SceneObject.CreateTemplate("full"));
        empty.AddComponent<Path>();
        full.AddComponent(new Path { Points = [.. Enumerable.Range(0, Points).Select(i => new Vector3(i, 0, 0))] });
        // One uncounted round for each template keeps first-time costs out of the figures below.
        CopyAndDestroy(empty);
        CopyAndDestroy(full);

        var copy = full.Instantiate().RequireComponent<Path>();
        Assert.Equal(full.RequireComponent<Path>().Points, copy.Points);
        Assert.NotSame(full.RequireComponent<Path>().Points, copy.Points);
        // The room of the points, not a box for each.
        var points = CopyAndDestroy(full) - CopyAndDestroy(empty);
        // Taking away the round of the empty list leaves the points alone. Three floats take 12
        // bytes, so 1000 points need some 12000 of the 16000 allowed; a header for each point
        // would break the limit.
        Assert.InRange(points, 0, Points * 16);
    }

    [Fact]
    public void ACopySharesWhatCannotOrMustNotChangeAndCopiesTheRest()
    {
        var template = SceneObject.CreateTemplate("plate");
        var original = template.AddComponent(new Motion
        {
            Fixed = Curve.Linear(0, 0, 1, 1),
            Own = Curve.Linear(0, 1, 1, 0),
            Nothing = [],
        });

        var copy = template.Instantiate().RequireComponent<Motion>();

        Assert.Same(original.Fixed, copy.Fixed);
        // An empty array has no element that could change, so both may hold the same one.
        Assert.Same(original.Nothing, copy.Nothing);
        Assert.NotSame(original.Own, copy.Own);
        Assert.Equal(original.Own.Keys, copy.Own.Keys);
    }

    private long CopyAndDestroy(SceneObject template)
    {
        // Collecting first gives each measurement the same start. The step is counted too, as it
        // belongs to the destruction.
        Allocated.Collect();
        return Allocated.During(() =>
        {
            template.Instantiate().DestroyNow();
            Step();
        });
    }

    private sealed class Path : Component
    {
        public List<Vector3> Points = [];
    }

    private sealed class Motion : Component
    {
        [SharedByCopies]
        public Curve Fixed = new();

        public Curve Own = new();

        /// <summary>
        /// The default holds a key, so an empty array in the copy must have come from the original
        /// and not from this initializer.
        /// </summary>
        public CurveKey[] Nothing = [new(0, 1)];
    }

    private sealed class Mark : Component
    {
        public float Reach;

        public string Label = "";

        [Stored]
        public Vector3 Offset { get; init; }
    }

    [Stored]
    private sealed class Link
    {
        public Transform? Target;
    }

    private sealed class Holder : Component
    {
        public int[] Numbers = [];

        [NotStored]
        public int Scratch = -1;

        [Stored]
        public List<Link> Links { get; set; } = [];

        public Transform? SeenOnCreate { get; private set; }

        /// <summary>
        /// A Holder needs at least one link by the time it is created, or the index fails inside
        /// the hook.
        /// </summary>
        public override void OnCreate() => SeenOnCreate = Links[0].Target;
    }
}
