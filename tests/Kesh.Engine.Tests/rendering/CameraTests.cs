/*
 * Checks camera projection, the choice of what each camera sees, and the pool of temporary
 * textures. Visibility is tested through Witness, a renderer with a cube for its geometry that
 * notes each camera about to render it. AddWitness puts one straight ahead of a camera at the
 * origin, or behind it for a negative distance, and a Step then lets the cameras run.
 */
namespace Kesh.Engine.Tests;

public sealed class CameraTests : EngineTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ScreenPointsRaysAndTheProjectionAgree(bool orthographic)
    {
        var camera = new SceneObject().AddComponent(new Camera { Orthographic = orthographic });
        // The tiny scale must not count: TransformDirection leaves it out, so the point lies 8
        // ahead, and the depth on screen has to be 8 as well.
        camera.Transform.SetLocal(new Vector3(3, 4, 5), Quaternion.Euler(30, 70, 10), new Vector3(0.01f));
        var point = camera.Transform.Position + camera.Transform.TransformDirection(new Vector3(2, 1, 8));

        var onScreen = camera.WorldToScreenPoint(point);
        var clip = Vector4.Transform(point, camera.WorldToClip);
        var ray = camera.ScreenPointToRay(onScreen.AsVector2());

        // The point lies to the right of and above the view's centre, which is at 640, 360, so y
        // grows upwards on the screen.
        Assert.True(onScreen is { X: > 640, Y: > 360 });
        Near.Equal(8, onScreen.Z);
        Near.Equal(point, camera.ScreenToWorldPoint(onScreen));
        // Dividing by W gives -1 to 1 across the view; the screen point is brought to the same
        // range by / Size * 2 - 1.
        Near.Equal(clip.AsVector2() / clip.W, onScreen.AsVector2() / Screen.Size * 2 - Vector2.One);
        Near.Equal(point, ray.GetPoint(Vector3.Distance(ray.Origin, point)));
    }

    [Fact]
    public void HeadlessCamerasRunByDepthAndTellOnlyTheRenderersTheySee()
    {
        // The later camera is made first, so the order seen must come from Depth. The mask of 1
        // leaves the early one only layer 0, so layer 3 is seen by the late one alone.
        var late = new SceneObject("late").AddComponent(new Camera { Depth = 1 });
        var early = new SceneObject("early") { Tag = Camera.MainTag }.AddComponent(new Camera { CullingMask = 1 });
        var (ahead, behind, otherLayer) = (AddWitness(5), AddWitness(-5), AddWitness(5));
        otherLayer.SceneObject.Layer = 3;
        // An OnDisable sent as a message must not take the renderer out of view.
        ahead.SceneObject.SendMessage(nameof(Component.OnDisable));
        Step();

        Assert.Same(early, Camera.Main);
        Assert.Equal([early, late], ahead.SeenBy);
        Assert.Equal([late], otherLayer.SeenBy);
        Assert.Empty(behind.SeenBy);
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(4, 1)]
    [InlineData(20, -1)]
    public void ADetailGroupShowsOneLevelByDistance(float distance, int level)
    {
        new SceneObject().AddComponent<Camera>();
        List<Witness> levels = [AddWitness(distance), AddWitness(distance)];
        // The farther the cubes, the less of the view they fill: at 1 they pass 0.5, at 4 they lie
        // between 0.1 and 0.5, and at 20 they fall below 0.1, where neither level shows. The
        // bounds are taken once the witnesses stand in place.
        new SceneObject().AddComponent(new DetailGroup { Levels = [new(0.5f, [levels[0]]), new(0.1f, [levels[1]])] })
            .RecalculateBounds();
        Step();

        Assert.Equal([level == 0, level == 1], levels.Select(witness => witness.SeenBy.Count > 0));
    }

    [Fact]
    public void TemporaryTexturesAreReusedAndDestroyedWhenIdle()
    {
        var first = RenderTexture.GetTemporary(8, 8);
        RenderTexture.ReleaseTemporary(first);
        // The second release must not put the texture into the pool twice, or the two later
        // requests for 8 by 8 would share it. A request for another size must not get it at all.
        RenderTexture.ReleaseTemporary(first);
        Assert.NotSame(first, RenderTexture.GetTemporary(8, 4));
        Assert.Same(first, RenderTexture.GetTemporary(8, 8));
        Assert.NotSame(first, RenderTexture.GetTemporary(8, 8));

        RenderTexture.ReleaseTemporary(first);
        Run(1);
        Assert.True(first.IsDestroyed);
    }

    private static Witness AddWitness(float distance)
    {
        var witness = new SceneObject().AddComponent<Witness>();
        witness.Transform.Position = Vector3.Forward * distance;
        return witness;
    }

    private sealed class Witness : Renderer
    {
        public List<Camera> SeenBy { get; } = [];

        protected override Mesh Geometry { get; } = Mesh.Cube();

        protected override void OnWillRender(Camera camera) => SeenBy.Add(camera);
    }
}
