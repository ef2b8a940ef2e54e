/*
 * Lets one button fold a second in and out, whose click hides it and starts the movie through
 * TimeLineManager; separately, a SetIsfilm event carrying true shakes the camera and bursts the
 * urns.
 */
namespace HotFix_Project;

/// <summary>The button that leads to the barrow; it also breaks the urns when the king rises.</summary>
public sealed class BarrowController : ViewController
{
    private const int Rumble = 1;

    protected override void Bind()
    {
        var setOut = View.Transform.Require("corner/btn_set_out").SceneObject;
        WhenClicked("btn_barrow", _ => setOut.SetActive(!setOut.ActiveSelf));
        WhenClicked("btn_set_out", _ =>
        {
            setOut.SetActive(false);
            TimeLineManager.Instance.StartMoviePrepare();
        });
        Listen(nameof(SetIsfilm));
    }

    [InvokeMeth]
    private void SetIsfilm(bool isFilm)
    {
        if (!isFilm)
            return;
        Player.MainPlayer.CameraRig.SetShakeByType([Rumble], isMainRole: true);
        // ToList finishes the search before the first urn breaks, so changes to the scene cannot
        // disturb the enumeration.
        foreach (var urn in SceneObject.FindComponents<FracController>().ToList())
        {
            urn.SetFracturedObject();
            urn.Explode(Vector3.Up);
        }
    }
}
