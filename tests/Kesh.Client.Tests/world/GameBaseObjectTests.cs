/*
 * Checks how a body takes, replaces and returns pooled models, and how it turns and destroys
 * itself after a delay. The constructor fills a pool with wolves and makes an empty body, which
 * the tests share as their starting point. Most models are handed straight to OnModelLoad; the
 * first test goes by ModelName instead and therefore needs a ModelManager.
 */
namespace Kesh.Client.Tests;

public sealed class GameBaseObjectTests : ClientTest
{
    private readonly GameBaseObject body;

    public GameBaseObjectTests()
    {
        var pools = new SceneObject("pools").AddComponent<PoolManager>();
        pools.CreatePool("wolf", Content.Template("""
            BodyPoint: { Up: Up }
            +Up:
            +skin: { SkinnedMeshRenderer: { SharedMaterial: { Color: ff0000 } } }
            """));
        body = new SceneObject("body").AddComponent<GameBaseObject>();
    }

    [Fact]
    public void Naming_a_model_loads_it_once_and_another_name_replaces_it()
    {
        new SceneObject("models").AddComponent<ModelManager>();
        PoolManager.Instance.CreatePool("bear", Content.Template("+skin:"));

        body.ModelName = "wolf";
        var wolf = body.MainModel!;
        body.ModelName = "wolf";
        // Comparing with the wolf taken before the second naming shows that the same name did not
        // fetch another model.
        Assert.Equal((wolf, true, false), (body.MainModel, body.loadFinish, body.IsLoadingModel));
        Assert.True(wolf.ActiveInHierarchy);

        body.ModelName = "bear";
        Assert.Equal(("bear", true), (body.MainModel!.Name, IsPooled(wolf)));
    }

    [Fact]
    public void An_arriving_model_takes_the_stored_size_and_an_unwanted_one_goes_back()
    {
        (body.LocalScale, body.LocalPosition, body.Radius) = (2, Vector3.Up, 0);
        Assert.Null(body.GetComponent<CapsuleCollider>());
        var calls = 0;
        body.onLoadedCallback = _ => calls++;
        var (wanted, late) = (Wolf(), Wolf());

        Assert.True(body.OnModelLoad(wanted));
        // The body already has its model, so this one is refused, sent back to its pool and not
        // reported to the callback.
        Assert.False(body.OnModelLoad(late));

        Assert.Equal((wanted, true, 1), (body.MainModel, IsPooled(late), calls));
        Assert.Equal((new Vector3(2), Vector3.Up), (wanted.Transform.LocalScale, wanted.Transform.LocalPosition));
        // The model is doubled in size but its Up point keeps a world scale of 1, so what hangs
        // there is not enlarged.
        Assert.Equal(Vector3.One, body.BodyPoint!.Up!.WorldScale);
        // The stored radius of 0 comes out as 0.2.
        Assert.Equal((0.2f, new Vector3(0, 2, 0)), (body.Collider.Radius, body.Collider.Center));
        Assert.Equal(Color.Red, body.MaterColor);
    }

    [Fact]
    public void A_model_returns_with_its_own_shader_and_without_its_attachments()
    {
        var model = Wolf();
        var skin = model.GetComponentInChildren<Renderer>()!;
        var own = skin.Material!.Shader = Shader.Parse("#shader \"Own\"\n#pass");
        body.OnModelLoad(model);
        var hat = new SceneObject("hat", model.Transform).AddComponent<GameBaseObject>();
        var hatModel = Wolf();
        hat.OnModelLoad(hatModel);
        // The attachment is hidden, so the clean-up has to reach inactive children too.
        hat.SceneObject.SetActive(false);
        body.SkinMaterial!.Shader = null;

        body.ModelName = "";

        Assert.Equal((true, true, true), (IsPooled(model), IsPooled(hatModel), hat.IsDestroyed));
        // The shader was set to null through the body, so finding the first one again proves that
        // it was put back before pooling.
        Assert.Same(own, skin.Material.Shader);
    }

    [Fact]
    public void Only_the_last_delay_counts_and_it_runs_while_hidden()
    {
        body.SceneObject.SetActive(false);
        body.DelayDestroy(1);
        body.DelayDestroy(3);
        // After 2 seconds the first delay of 1 would have struck; after 3.1 the second one of 3
        // has.
        Run(2);
        Assert.False(body.IsDestroyed);
        Run(1.1);
        Assert.True(body.IsDestroyed);
    }

    [Theory]
    [InlineData(0, 5, 5)]
    [InlineData(5, 5, 0)]
    [InlineData(-3, -1, 0)]
    public void A_body_turns_to_the_bearing_of_a_raised_or_lowered_point(float x, float y, float z)
    {
        body.LookAt(new Vector3(x, y, z));
        // The height is dropped before the comparison: (-3, -1, 0) gives the bearing (-1, 0, 0),
        // and the body must not tilt.
        Near.Equal(new Vector3(x, 0, z).Normalized, body.Transform.Forward);
        Assert.Equal((0, 0), (body.LocalRotation.X, body.LocalRotation.Z));
    }

    private static bool IsPooled(SceneObject model) => model.RequireComponent<PoolObject>().recycled;

    private static SceneObject Wolf() => (SceneObject)PoolManager.Instance.GetPool("wolf")!.GetObject()!;
}
