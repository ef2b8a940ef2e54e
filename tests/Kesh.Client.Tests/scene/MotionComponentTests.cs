/*
 * Checks small scene components by themselves, without a realm: billboards, a page turner and a
 * scale fix. Each is built from a template or added to a bare object, then driven by frames or by
 * direct press and drag calls. The results are read from its transform or its callback.
 */
namespace Kesh.Client.Tests;

public sealed class MotionComponentTests : ClientTest
{
    [Fact]
    public void Billboards_wait_for_a_camera_and_a_spinning_one_turns_at_its_rate()
    {
        var yard = Content.Template("""
            +spinner: { EffectBillboard: { m_RatationMode: ROTATE } }
            +flat: { BillBoard: }
            +upright: { position: [0, 1, 0], Billboard: }
            """).Instantiate();
        // Frames pass with no main camera, which the billboards must survive.
        Run(0.2);

        var camera = Content.Template("{ tag: MainCamera, position: [3, 4, -10], rotation: [20, 30, 0], Camera: }")
            .Instantiate();
        SceneManager.MainCamera = camera.RequireComponent<Camera>();
        Step();
        var (spinner, start) = (yard.Transform.Require("spinner"), yard.Transform.Require("spinner").Rotation);
        Run(1);

        Assert.Equal(180, Quaternion.Angle(start, spinner.Rotation), 2f);
        Assert.Equal(0, Quaternion.Angle(camera.Transform.Rotation, yard.Transform.Require("flat").Rotation), 0.01f);
        var upright = yard.Transform.Require("upright");
        Assert.Equal(0, upright.EulerAngles.X, 0.01f);
        // From (0, 1, 0) to the camera at (3, 4, -10) is (3, 3, -10); dropping the height keeps
        // the billboard upright.
        Near.Equal(Vector3.Normalize(new Vector3(3, 0, -10)), upright.Forward);
    }

    /// <summary>
    /// A drag of 49 is too short and tells nobody. One of 60 turns a page, forward when negative,
    /// and is reported even where the book's end holds the page at 2 or 0.
    /// </summary>
    [Theory]
    [InlineData(-49, 1, 1, false)]
    [InlineData(-60, 2, 2, true)]
    [InlineData(-60, 0, 1, true)]
    [InlineData(60, 0, 0, true)]
    [InlineData(60, 2, 1, true)]
    public void A_long_enough_drag_turns_a_page_within_the_book(float drag, int page, int turned, bool heard)
    {
        var pager = new SceneObject().AddComponent(new UIDragMove { MaxPage = 2, CurPage = page });
        int? told = null;
        pager.DragMove = to => told = to;

        pager.OnPress(true);
        // Each half is too short alone, so the drag must be summed.
        pager.OnDrag(new Vector2(drag / 2, 3));
        pager.OnDrag(new Vector2(drag / 2, -3));
        pager.OnPress(false);

        Assert.Equal((turned, heard ? turned : null), (pager.CurPage, told));
    }

    /// <summary>
    /// The two 4:3 screens keep their scale; the wider ones shrink, each by its own amount.
    /// </summary>
    [Theory]
    [InlineData(1136, 640, 0.92f)]
    [InlineData(1280, 720, 0.95f)]
    [InlineData(1024, 768, 1)]
    [InlineData(2048, 1536, 1)]
    public void A_scale_fix_shrinks_only_on_screens_that_the_layout_was_not_made_for(int width, int height, float scale)
    {
        Screen.SetResolution(width, height);
        var fixedUp = Content.Template("ChangeScale: { bChangeScale: true }").Instantiate();
        Step();

        Assert.Equal(new Vector3(scale), fixedUp.Transform.LocalScale);
    }
}
