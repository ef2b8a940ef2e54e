/*
 * Loads the packed Effects scene afresh for each test and judges regions of its pictures. One test
 * keeps the world camera and switches its screen effects on in turn; the other keeps the UI camera
 * and looks at a particle aura among widgets. Steps within a test build on each other, since a
 * setting stays until it is changed: the blur picture still has bloom on.
 */
using Kesh.Play;
using Kesh.Widgets;

namespace Kesh.Desktop.Tests;

/// <summary>The packed scene in which every effect component is at work.</summary>
[Isolated]
public sealed class EffectSceneTests : PictureTest
{
    public EffectSceneTests() : base(1280, 720)
    {
        SampleContent.Open();
        Assert.True(Scenes.Load("Effects"));
    }

    [Fact]
    public void The_world_shows_rings_and_passes_through_each_screen_effect()
    {
        var camera = Camera.Main!;
        var ring = Find<EffectSelecting>("foe_ring");
        ring.SetEffectType(1, radius: 1);
        ring.IsEnemy = true;
        Find<Transform>("_UIRoot").SceneObject.SetActive(false);
        Run(0.2);
        var foot = camera.PlaceOf(ring.Transform.Position);
        // Places count upwards from the bottom, so this is the near half of the ring: 240 pixels
        // wide, and 60 high ending at the foot.
        var roundFoe = new Rect(foot.X - 120, foot.Y - 60, 240, 60);
        Assert.InRange(Snap("effects-world").Share(roundFoe, color => color.Resembles(ring.enemyColor)), 0.03f, 0.4f);

        var fog = camera.RequireComponent<FogWithDepthTexCtrl>();
        fog.fogDensity = 0.6f;
        Snap("effects-fog");
        (fog.fogDensity, fog.Grey) = (0, 1);
        // Full grey leaves red and blue equal, so one coloured pixel among the 14,400 would pull
        // the share below 1.
        Assert.Equal(1, Snap("effects-grey").Share(roundFoe, color => Math.Abs(color.R - color.B) < 0.01f));
        fog.Grey = 0;
        camera.RequireComponent<BloomRenderer>().Enabled = true;
        Snap("effects-bloom");
        camera.RequireComponent<GaussianBlur>().Enabled = true;
        Snap("effects-blur");
    }

    [Fact]
    public void An_effect_lies_between_two_widgets_and_ends_at_the_edge_of_a_list()
    {
        Camera.Main!.Enabled = false;
        var eye = Find<Camera>("_UIRoot/Camera");
        eye.ClearMode = ClearMode.Color;
        Step(2);
        var view = Find<Panel>("list/view");
        var row = Find<Transform>("view/grid").GetChild(0).RequireComponent<Widget>();
        var aura = Assets.Find<SceneObject>("ui_aura")!.Instantiate(row.Transform);
        aura.RequireComponent<UISortParticle>().TargetWidget = row;
        view.RequireComponent<ParticleSystemClipper>().Clip(row.SceneObject);
        // The two shifts cancel out for the clip edge: the rows rise 25 while the edge stays,
        // which brings the first row's aura up against it.
        view.Transform.LocalPosition += new Vector3(0, 25, 0);
        view.ClipOffset -= new Vector2(0, 25);
        Run(1.6);

        var picture = Snap("effects-window");
        var badge = eye.PlaceOf(Find<Transform>("badge").Position);
        picture.Shows(Color.Parse("283040"), badge + new Vector2(30, 0));
        Assert.True(Glow(badge + new Vector2(38, -10), 10, 20) > 0.5f, "It covers the slot behind the badge.");

        var edge = eye.PlaceOf(view.Transform.TransformPoint(new Vector3(0, view.LocalRect.Max.Y, 0)));
        Assert.True(Glow(edge + new Vector2(-40, -40), 80, 36) > 0.2f, "It shows within the list.");
        // No glow at all may show from 4 pixels above the edge; the check before ends 4 below it,
        // so the edge itself is left unjudged.
        Assert.Equal(0, Glow(edge + new Vector2(-40, 4), 80, 12));
        picture.IsDarker(new Vector2(140, 600), than: eye.PlaceOf(Find<Transform>("portrait").Position));

        float Glow(Vector2 corner, int width, int height) =>
            picture.Share(new Rect(corner.X, corner.Y, width, height), color => color.R > 0.5f);
    }

    private static T Find<T>(string path) where T : class => SceneObject.Find(path)!.RequireComponent<T>();
}
