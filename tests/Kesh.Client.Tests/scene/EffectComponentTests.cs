/*
 * Checks the small components that sit on effect assets: scrollers, render queues, scaling and the
 * two rings under a figure. Most tests build a template from a line or two of asset text,
 * instantiate it, let time pass and read the materials or transforms that result. The ring tests
 * build the component in code instead, with materials and textures of their own.
 */
namespace Kesh.Client.Tests;

public sealed class EffectComponentTests : ClientTest
{
    [Theory]
    [InlineData("UVScroller:", false, true)]
    [InlineData("UVScroller: { IsShared: true }", true, true)]
    [InlineData("SharedUVScroller:", true, true)]
    [InlineData("SharedUVScroller_refr:", true, true)]
    [InlineData("SlotUVScroller:", false, false)]
    public void A_scroller_moves_its_own_or_the_shared_material(string scroller, bool shared, bool restarts)
    {
        var template = Content.Template($"MeshRenderer: {{ SharedMaterial: {{}} }}\n{scroller}");
        var copy = template.Instantiate();
        Run(1);
        Near.Equal(0.5f, OffsetOf(copy));
        // A shared scroller moves the material that template and copy have in common, so the
        // template shows the same 0.5; otherwise it stays at 0.
        Near.Equal(shared ? 0.5f : 0, OffsetOf(template));

        copy.SetActive(false);
        // Switching off and on starts the offset over, except for the slot scroller, which keeps
        // the 0.5 it had reached.
        copy.SetActive(true);
        Near.Equal(restarts ? 0 : 0.5f, OffsetOf(copy));

        static float OffsetOf(SceneObject each) =>
            each.RequireComponent<Renderer>().SharedMaterial!.MainTextureOffset.Y;
    }

    [Theory]
    [InlineData(nameof(UIEffect), 2000)]
    [InlineData(nameof(ParticleRenderQueue), 3300)]
    public void A_fixed_queue_reaches_the_children_that_keep_none_of_their_own(string kind, int plainChild)
    {
        const string Drawn = "MeshRenderer: { SharedMaterial: {} }";
        var effect = Content.Template($$"""
            {{Drawn}}
            {{kind}}:
            +own: { {{Drawn}}, {{kind}}: { renderQueue: 3100 } }
            +disabled: { {{Drawn}}, {{kind}}: { enabled: false } }
            +plain: { {{Drawn}} }
            """).Instantiate();
        Step();

        var queues = effect.GetComponentsInChildren<Renderer>().Select(each => each.SharedMaterial!.RenderQueue);
        // In order: the root, the child with its own 3100, the child whose component is disabled,
        // and the plain child. The disabled one still takes the root's 3300. The plain one does so
        // only under ParticleRenderQueue; under UIEffect it stays at 2000.
        Assert.Equal([3300, 3100, 3300, plainChild], queues);
    }

    [Fact]
    public void Scaling_an_effect_scales_each_system_once()
    {
        var effect = Content.Template("""
            +follows: { ParticleSystem: { Scaling: Hierarchy } }
            +apart: { ParticleSystem: { Scaling: Local } }
            """).Instantiate();
        effect.Transform.StartRoutine(Helper.Instance.setEffectScale(effect, 3));
        Step(4);

        Assert.Equal(new Vector3(3), effect.Transform.LocalScale);
        // The system that follows the hierarchy is already enlarged by its transform and keeps 1.
        // The local one ignores the transform, so it gets the 3 itself; giving it to both would
        // scale the first twice.
        Assert.Equal([1, 3], effect.GetComponentsInChildren<ParticleSystem>().Select(system => system.Scale));
    }

    [Fact]
    public void The_main_roles_ring_fades_and_keeps_its_hue()
    {
        var ring = new SceneObject().AddComponent(new EffectMainRole { material = new(), defaultColor = Color.Red });
        ring.ColorTo(0);
        Run(0.1);
        // Partly faded after 0.1 seconds and finished by 0.4, with the red left alone throughout.
        Assert.InRange(ring.Color.A, 0.1f, 0.9f);
        Run(0.3);
        Assert.Equal(Color.Red with { A = 0 }, ring.Color);
    }

    [Theory]
    [InlineData(0, true, 3)]
    [InlineData(1, false, 2)]
    [InlineData(-1, false, 2)]
    public void The_selection_ring_takes_its_types_picture_and_margin(int type, bool pictured, float radius)
    {
        var (picture, plain) = (Texture.Solid(Color.White), Texture.Solid(Color.Black));
        var ring = new SceneObject().AddComponent(
            new EffectSelecting { material = new(), texture2s = [picture], blankRatios = [0.5f] });
        var projector = ring.RequireComponent<Projector>();
        projector.Material!.SetTexture("_SelectingTex", plain);

        ring.SetEffectType(type, 2);
        // Type 0 has a picture and a margin of 0.5, so a radius of 2 becomes 2 * 1.5 = 3. Types 1
        // and -1 lie outside the one-entry arrays and leave radius and picture as they were.
        Assert.Equal(radius, projector.OrthographicSize);
        Assert.Same(pictured ? picture : plain, projector.Material.GetTexture("_SelectingTex"));
    }
}
