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
        Assert.Null(original.SeenOnCreate);

        var copy = original.Instantiate();

        var copiedLid = copy.Transform.Require("lid");
        Assert.Equal("chest(Clone)", copy.SceneObject.Name);
        Assert.Equal(("Moving", 9), (copiedLid.SceneObject.Tag, copiedLid.SceneObject.Layer));
        Assert.Same(copiedLid, copy.SeenOnCreate);
        Assert.Same(outside.Transform, copy.Links[1].Target);
        Assert.Same(lid.Transform, original.Links[0].Target);
        Assert.Equal([1, 2], copy.Numbers);
        Assert.NotSame(original.Numbers, copy.Numbers);
        Assert.Equal(-1, copy.Scratch);
    }

    [Fact]
    public void AnObjectCanBeCopiedIntoItself()
    {
        var thing = new SceneObject();
        var copy = thing.Instantiate(thing.Transform);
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
        Assert.Equal(["kept", "gate", "well"], Scenes.Roots.Select(root => root.Name));
        Assert.Same(Scenes.Roots[2], SceneObject.FindComponents<Holder>().Single().SeenOnCreate);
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

        public override void OnCreate() => SeenOnCreate = Links[0].Target;
    }
}
