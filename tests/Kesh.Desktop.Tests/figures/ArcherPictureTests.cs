/*
 * Poses the ranger at chosen moments of his motions and checks where the bow appears on the
 * screen. The constructor hangs the bow on the grip bone, so it follows his hand. Pose sets the
 * moment and takes the picture; Tip then turns a point on a limb into a pixel and Wooden judges
 * the colour there. Tip reads the bones as they stand, so call it after the Pose whose picture it
 * is used with.
 */
using Kesh.Art;
using Kesh.Play;

namespace Kesh.Desktop.Tests;

/// <summary>A ranger with a bow, seen from ahead and a little to his right, as the camera sees him in a fight.</summary>
[Isolated]
public sealed class ArcherPictureTests : PictureTest
{
    private const string Grip = "BipBonePoint/Bip001/Bip001_Prop1";
    private const string Head = "BipBonePoint/Bip001/Bip001_Pelvis/Bip001_Spine/Bip001_Spine1/Bip001_Neck/Bip001_Head";

    private readonly Animator ranger;
    private readonly Transform grip;
    private readonly Camera camera;

    public ArcherPictureTests() : base(480, 480)
    {
        SampleContent.Open();
        ranger = Assets.Find<SceneObject>("ranger")!.Instantiate().RequireComponent<Animator>();
        grip = ranger.Transform.Require(Grip);
        Assets.Find<SceneObject>("bow")!.Instantiate(grip);
        camera = AddCamera(new Vector3(1.8f, 1.4f, 2.2f), lookAt: new Vector3(0, 1, 0.2f));
        new SceneObject("Sun").AddComponent(new Light { Intensity = 0.8f }).Transform.Forward =
            new Vector3(-0.3f, -0.8f, -0.5f);
    }

    [Fact]
    public void Standing_and_running_the_bow_stands_upright_at_his_side()
    {
        foreach (var (state, moment) in (ReadOnlySpan<(string, float)>)[("stand", 0.3f), ("run", 0.2f), ("run", 0.7f)])
        {
            var picture = Pose(state, moment, $"ranger-{state}-{moment}");
            var (low, high) = (Tip(-0.45f), Tip(0.45f));
            // A slant under a quarter, about 14 degrees: 100 pixels of height allow less than 25
            // sideways.
            Assert.True(Math.Abs(high.X - low.X) < 0.25f * Math.Abs(high.Y - low.Y), $"The bow leans in {state}.");
            Assert.True(Wooden(picture, high) && Wooden(picture, low), $"The bow's limbs do not show in {state}.");
        }
    }

    [Fact]
    public void A_shot_draws_aims_and_looses_with_the_bow_before_his_face()
    {
        var shot = ranger.Controller!.States.Single(state => state.Name == "attack01").Clip!;
        // Moments are in seconds and Play wants a share of the clip, hence the division by its
        // length. The checks below use a fifth picture, at the loose itself.
        foreach (var (moment, name) in (ReadOnlySpan<(float, string)>)
            [(0.05f, "stance"), (0.25f, "draw"), (HumanoidMotions.LooseSeconds - 0.02f, "aim"),
                (HumanoidMotions.LooseSeconds + 0.06f, "loose")])
        {
            Pose("attack01", moment / shot.Length, $"ranger-shot-{name}");
        }
        var picture = Pose("attack01", HumanoidMotions.LooseSeconds / shot.Length, "ranger-shot");
        Assert.True(Wooden(picture, Tip(0.45f)), "The bow's upper limb shows at the loose.");
        var head = camera.PlaceOf(ranger.Transform.Require(Head).Position);
        Assert.True(Tip(0.45f).Y > head.Y, "The bow rises above his head as he aims.");
    }

    private Picture Pose(string state, float normalizedTime, string name)
    {
        ranger.Play(state, normalizedTime: normalizedTime);
        // A step of zero applies the pose to the bones without moving time on.
        ranger.Evaluate(0);
        return Snap(name);
    }

    // Along the limbs from the grip, in the bow's own frame.
    private Vector2 Tip(float along) => camera.PlaceOf(grip.TransformPoint(new Vector3(0, along, -0.1f)));

    /// <summary>
    /// The mean of 7 by 7 pixels must lean to red: (0.45, 0.3, 0.2) passes, an even grey does not.
    /// </summary>
    private static bool Wooden(Picture picture, Vector2 place) =>
        picture.Around(place, radius: 3) is var color && color.R > color.B + 0.08f && color.G < color.R;
}
