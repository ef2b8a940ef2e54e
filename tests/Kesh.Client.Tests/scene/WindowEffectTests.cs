/*
 * Checks effects and models shown inside a window: how long they play, where they are drawn among
 * the widgets, and how they are clipped, hidden and scaled. The constructor opens the sample
 * content, fixes the screen at 1280 by 720, and adds the pool manager, the UIManager and a
 * soft-clipped panel under its root. Some tests play an effect from a pool they create first,
 * while others take one from Spawn, which uses no pool. AddBlock supplies the widgets whose draw
 * calls the effects are sorted against.
 */
using Kesh.Play;
using Kesh.Widgets;

namespace Kesh.Client.Tests;

public sealed class WindowEffectTests : ClientTest
{
    private readonly UIManager ui;
    private readonly Panel panel;

    public WindowEffectTests()
    {
        SampleContent.Open();
        Screen.SetResolution(1280, 720);
        new SceneObject("pools").AddComponent<PoolManager>();
        ui = new SceneObject("ui").AddComponent<UIManager>();
        panel = new SceneObject("list", ui.uiRoot.Transform).AddComponent(
            new Panel { Clipping = Clipping.Soft, ClipSize = new Vector2(360, 720) });
    }

    [Fact]
    public void A_timed_effect_plays_reports_its_end_and_returns_to_its_pool()
    {
        new SceneObject("models").AddComponent<ModelManager>();
        new EffectTemplateData().Load([new EffectTemplate { ID = 7, EffectName = "ui_aura" }]);
        PoolManager.Instance.CreatePool("ui_aura", Assets.Find<SceneObject>("ui_aura"));
        var ended = false;

        ui.PlayUIEffect(
            7, panel.Transform, AddBlock(), onEffectFinished: () => ended = true, lasttime: 1,
            ignoreQualitySetting: true);
        var effect = panel.GetComponentInChildren<Effect>()!;
        // This run and the next come to 1.1 s and so bracket the lasttime of 1: particles are
        // still alive at 0.9 s, and the effect has ended and been recycled by 1.1 s.
        Run(0.9);
        Assert.True(effect.GetComponentInChildren<ParticleSystem>()!.ParticleCount > 0);
        Run(0.2);
        Assert.True(ended && effect.RequireComponent<PoolObject>().recycled);
    }

    [Fact]
    public void A_quest_effect_plays_for_its_own_event_only_and_shows_for_ten_seconds()
    {
        new SceneObject("models").AddComponent<ModelManager>();
        new EffectTemplateData().Load([new EffectTemplate { ID = 7, EffectName = "ui_aura" }]);
        // The row answers ACCEPT_QUEST but not FINISH_QUEST, and q_PosX alone holds all three
        // coordinates, so "1,0,2" becomes the position (1, 0, 2).
        new QuestEffectTemplateData().Load(
            new QuestEffectTemplate { q_ID = 3, q_TriggerType = 2, q_PosX = "1,0,2", q_EffectId = 7 });
        PoolManager.Instance.CreatePool("ui_aura", Assets.Find<SceneObject>("ui_aura"));
        var manager = new SceneObject("Manager").AddComponent<EffectManager>();
        // TriggerQuestEffect has no argument for ignoring the quality setting, unlike
        // PlayUIEffect, so the level is set here.
        LocalSetting.SysSetting.qualityLevel = 2;
        var root = PoolManager.Instance.RootObject;

        Assert.False(manager.TriggerQuestEffect(QuestEffectTriggerType.FINISH_QUEST, 3, root));
        Assert.Null(root.GetComponentInChildren<Effect>());

        Assert.True(manager.TriggerQuestEffect(QuestEffectTriggerType.ACCEPT_QUEST, 3, root));
        var effect = root.GetComponentInChildren<Effect>()!;
        Assert.Equal((new Vector3(1, 0, 2), false), (effect.Position, effect.Loop));
        // The runs add up to 10.2 s, so the effect must outlast 9.8 s and be recycled within the
        // next 0.4 s.
        Run(9.8);
        Assert.False(effect.RequireComponent<PoolObject>().recycled);
        Run(0.4);
        Assert.True(effect.RequireComponent<PoolObject>().recycled);
    }

    [Fact]
    public void A_reused_effect_is_sorted_against_its_new_widget_alone()
    {
        var (back, front) = (AddBlock(), AddBlock());
        var sorter = Spawn("ui_aura").RequireComponent<UISortParticle>();
        var particles = sorter.GetComponentInChildren<Renderer>()!;

        sorter.TargetWidget = front;
        Step(3);
        // Particles go two above the target's queue, which leaves the number between them for the
        // effect's own widgets.
        Assert.Equal(front.DrawCall!.RenderQueue + 2, particles.Material!.RenderQueue);

        (sorter.infrontOfMe, sorter.TargetWidget) = (true, back);
        Step(3);
        // With infrontOfMe set it is the target that lies in front, so the particles go one below
        // it. The expected number depends on back alone, with nothing left over from front.
        Assert.Equal(back.DrawCall!.RenderQueue - 1, particles.Material.RenderQueue);
    }

    [Fact]
    public void The_effects_own_widgets_follow_the_target_when_its_draw_call_is_renumbered()
    {
        var sorter = Spawn("ui_aura").RequireComponent<UISortParticle>();
        var label = sorter.Transform.AddWidget<TextureWidget>();
        label.Texture = Texture.Solid(Color.White);
        var particles = sorter.GetComponentInChildren<Renderer>()!;
        (sorter.infrontOfMe, sorter.TargetWidget) = (false, AddBlock());
        Step(3);

        // The material passed in plays the part of the target's renumbered draw call: from 3100
        // the label gets 3101 and the particles 3102.
        sorter.ResetMaterialRenderQueue(new Material(particles.Material!.Shader) { RenderQueue = 3100 });
        Assert.Equal((3102, 3101), (particles.Material.RenderQueue, label.DrawCall!.RenderQueue));
    }

    [Fact]
    public void An_effect_in_a_list_is_clipped_until_it_is_released_and_hides_when_it_is_over()
    {
        var clipper = panel.SceneObject.AddComponent<ParticleSystemClipper>();
        var effect = Spawn("ui_sparkle");
        ui.EffectCallback(effect, new(panel.Transform, AddBlock(), default, true, null, Seconds: 0, default));
        var material = effect.GetComponentInChildren<Renderer>()!.Material!;
        Assert.Equal(("TRV/Model/RenderClip", 1), (material.Shader!.Name, material.GetInt("_IsClip")));
        Assert.True(effect.Loop);
        // The vector holds min x, min y, max x and max y in world units. The 360 by 720 panel
        // comes out 1 by 2 around (1000, 1000), which makes 360 pixels to a unit.
        Assert.Equal(new Vector4(999.5f, 999, 1000.5f, 1001), material.GetVector("_Area"));

        clipper.ResetClipArea(effect.SceneObject);
        // Clip runs once more after the release to prove that it no longer touches this effect's
        // material.
        clipper.Clip();
        Assert.Equal(0, material.GetInt("_IsClip"));

        // Loop is true, yet the effect is still active at 0.5 s and hidden by 1.1 s, so hiding
        // follows the particles and not that flag.
        Run(0.5);
        Assert.True(effect.SceneObject.ActiveSelf);
        Run(0.6);
        Assert.False(effect.SceneObject.ActiveSelf);
    }

    [Theory]
    [InlineData("ui_aura", true)]
    [InlineData("ui_sparkle", false)]
    public void Only_a_looping_effect_comes_back_with_its_window(string asset, bool comesBack)
    {
        var effect = Spawn(asset).SceneObject;
        effect.GetAddComponent<ParticleAutoHide>();
        panel.SceneObject.SetActive(false);
        // The panel goes off and on within one frame, and the two steps after it give
        // ParticleAutoHide time to act.
        panel.SceneObject.SetActive(true);
        Step(2);
        Assert.Equal(comesBack, effect.ActiveSelf);
    }

    [Fact]
    public void A_model_grows_to_fill_its_box_wherever_the_root_stands()
    {
        var model = new SceneObject("crate", panel.Transform).AddComponent(new MeshRenderer { Mesh = Mesh.Cube() });
        ui.AutoScale(model.SceneObject, new Vector2(400, 300), autoLocalPosition: true, rotation: 30);
        // The smaller side of the 400 by 300 box decides, and all axes grow alike to keep the
        // cube's shape. The rotation argument leaves the model's own rotation at identity.
        Near.Equal(new Vector3(300), model.Transform.LocalScale, 1);
        Assert.Equal(Quaternion.Identity, model.Transform.LocalRotation);
    }

    /// <summary>
    /// Instantiates the asset straight under the panel and calls Init by hand, since no pool
    /// prepares the effect here.
    /// </summary>
    private Effect Spawn(string asset)
    {
        var effect = Assets.Find<SceneObject>(asset)!.Instantiate(panel.Transform).AddComponent<Effect>();
        effect.Init(effect.SceneObject);
        return effect;
    }

    /// <summary>
    /// The texture gives the widget something to draw, and the sorting tests need the draw call
    /// that comes of it.
    /// </summary>
    private TextureWidget AddBlock()
    {
        var block = panel.Transform.AddWidget<TextureWidget>();
        block.Texture = Texture.Solid(Color.White);
        return block;
    }
}
