/*
 * Loads the joystick from its Android bundle, hangs it under an open window and drives it with a
 * simulated mouse. The direction it reports and the place of its pad are checked together after
 * each drag.
 */
using Kesh.Widgets;

namespace Kesh.Desktop.Tests;

public sealed class JoystickPictureTests : WindowPictureTest
{
    [Fact]
    public void The_pad_follows_a_drag_as_far_as_its_rim_and_springs_back()
    {
        var path = Path.Combine(Folders.Package, "Android", "joystick.kbundle");
        var stick = Bundle.LoadFromFile(path)!.Load<SceneObject>("joystick")!.Instantiate();
        stick.Transform.SetParentWithLayer(Open(UI_ID_ENUM.UIEffect).Transform, reset: true);
        var centre = new Vector2(640, 360);
        var heard = Vector3.Zero;
        // Keeps only the latest direction, so the zero expected at the end proves that letting go
        // is reported too; otherwise the last drag's value would remain.
        Joystick.OnJoystickHolding = direction => heard = direction;
        Step(2);

        Feed.MoveMouse(centre);
        Feed.Press();
        Step(2);
        var pad = stick.Transform.Require<Widget>("JoystickPad");
        var rim = Joystick.Instance.Radius;
        // A drag of 26 should give half the full reach, in the direction and in the pad's offset
        // alike.
        DragTo(centre + new Vector2(26, 0));
        Assert.Equal(0.5f, heard.X, tolerance: 0.02f);
        AssertPadAt(new Vector2(rim / 2f, 0));
        // Far past the rim: the direction must stop at 1 and the pad at the radius. Upwards on the
        // screen is reported as Z.
        DragTo(centre + new Vector2(0, 250));
        Assert.Equal(1, heard.Z, tolerance: 0.02f);
        AssertPadAt(new Vector2(0, rim));
        Snap("joystick");

        Feed.Release();
        // Leaves time for the pad to return to its origin and fade to its lowest alpha.
        Run(0.6);
        Assert.Equal((Vector3.Zero, Vector3.Zero), (heard, pad.Transform.LocalPosition));
        Assert.Equal(Joystick.Instance.MinAlpha, pad.Alpha, tolerance: 0.01f);

        void AssertPadAt(Vector2 expected) => Assert.True(
            Vector2.Distance(pad.Transform.LocalPosition.AsVector2(), expected) < 0.03f * rim,
            $"The pad is at {pad.Transform.LocalPosition}, not {expected}");
    }

    private void DragTo(Vector2 position)
    {
        Feed.MoveMouse(position);
        Step(2);
    }
}
