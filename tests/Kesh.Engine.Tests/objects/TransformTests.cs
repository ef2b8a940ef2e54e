namespace Kesh.Engine.Tests;

public sealed class TransformTests : EngineTest
{
    [Fact]
    public void PlacementFollowsTheParentAndSurvivesAChangeOfParent()
    {
        var parent = new SceneObject().Transform;
        var child = new SceneObject("child", parent).Transform;
        child.LocalPosition = Vector3.Forward;
        var version = child.Version;

        parent.SetLocal(new(10, 0, 0), Quaternion.Euler(0, 90, 0), new(2));

        Assert.NotEqual(version, child.Version);
        Near.Equal(new(12, 0, 0), child.Position);
        Near.Equal(Vector3.One, child.InverseTransformPoint(child.TransformPoint(Vector3.One)));
        Near.Equal(Vector3.One, Vector3.Transform(child.TransformPoint(Vector3.One), child.WorldToLocal));

        child.SetParent(null);
        Near.Equal(new(12, 0, 0), child.LocalPosition);
        Near.Equal(Vector3.Right, child.Forward);
        Near.Equal(new Vector3(2), child.LocalScale);
        Assert.Throws<InvalidOperationException>(() => parent.SetParent(parent));
    }

    [Fact]
    public void AZeroScaleNeverSpoilsANumber()
    {
        var pool = new SceneObject().Transform;
        pool.LocalScale = Vector3.Zero;
        var thing = new SceneObject().Transform;
        thing.Position = new(1, 2, 3);

        thing.SetParent(pool);
        thing.Position = Vector3.One;
        thing.LookAt(Vector3.Right);

        Assert.Equal((Vector3.Zero, Vector3.One), (thing.LocalPosition, thing.LocalScale));
        Assert.Equal(Vector3.Zero, Vector3.Transform(Vector3.One, thing.WorldToLocal));
        Near.Equal(Vector3.Right, thing.Forward);
    }

    [Fact]
    public void SearchesGoDepthFirstAndKnowWhatIsInactive()
    {
        var root = new SceneObject("root");
        var hidden = new SceneObject("hidden", root.Transform);
        var deep = new SceneObject("deep", hidden.Transform) { Tag = "Prize" }.AddComponent<Probe>();
        var shallow = new SceneObject("shallow", root.Transform).AddComponent<Probe>();
        Assert.Equal([deep, shallow], root.GetComponentsInChildren<Probe>());
        Assert.Same(deep.SceneObject, SceneObject.Find("hidden/deep"));
        Assert.Same(deep.SceneObject, SceneObject.FindWithTag("Prize"));
        Assert.Null(SceneObject.Find("/hidden"));

        hidden.SetActive(false);

        Assert.Same(shallow, root.GetComponentInChildren<Probe>());
        Assert.Same(deep, root.GetComponentInChildren<Probe>(includeInactive: true));
        Assert.Same(deep.Transform, root.Transform.Find("hidden/deep/"));
        Assert.Null(SceneObject.Find("deep"));
        var complaint = Assert.Throws<InvalidOperationException>(() => root.Transform.Require<Probe>("hidden"));
        Assert.Equal("'root/hidden' has no Probe.", complaint.Message);
    }
}
