/*
 * Plays pointer input to a button, toggles, a slider, popup lists and a surface that turns a
 * model, and compares the state they end in. Each test puts its control on a surface's scene
 * object, then presses, moves and releases through inherited helpers. Steps within a test build on
 * each other, so counts such as clicks and changes run on from one assertion to the next.
 */
namespace Kesh.Widgets.Tests;

public class ControlTests : InputTest
{
    [Fact]
    public void AButtonTintsWhateverColourItsWidgetIsGivenAndIsDeafWhileDisabled()
    {
        var sprite = AddSurface();
        var button = sprite.SceneObject.AddComponent(new Button { PressedTint = Color.Gray, PressedSprite = "framed" });
        var clicks = 0;
        button.Clicked.Add(() => clicks++);
        // The tint multiplies: red (1, 0, 0, 0.5) under a grey of 0.5 gives (0.5, 0, 0, 0.5),
        // though the colour is set after the button was added.
        sprite.Color = Color.Red with { A = 0.5f };
        PressAt(-20, 0);
        Assert.Equal((new Color(0.5f, 0, 0, 0.5f), "framed"), (sprite.Color, sprite.SpriteName));
        MoveTo(20, 0);
        Release();
        Click(0, 0, MouseButton.Right);
        MoveTo(200, 0);
        Run(0.2);
        Assert.Equal((Color.Red with { A = 0.5f }, "plain", 1), (sprite.Color, sprite.SpriteName, clicks));

        button.IsEnabled = false;
        Assert.Null(WidgetInput.HitTest(OnScreen(0, 0)));
        // Disabling takes the surface out of the hit test, so its collider is switched on by hand
        // to let the click reach it.
        button.RequireComponent<Collider>().Enabled = true;
        Click(0, 0);
        Assert.Equal((0.5f, 1), (sprite.Color.R, clicks));
    }

    [Fact]
    public void AGroupKeepsOneToggleOnAndLeavesOtherWindowsAlone()
    {
        var (window, other) = (Add(new Panel()), Add(new Panel()));
        Toggle[] toggles = [AddToggle(window, 0, true), AddToggle(window, 200, false), AddToggle(other, 400, true)];
        Step();
        List<string> changes = [];
        foreach (var (index, toggle) in toggles.Index())
            toggle.Changed.Add(() => changes.Add($"{index}{toggle.Value}"));
        // The first click reports toggle 0 off, then toggle 1 on; the second finds toggle 1
        // already on and changes nothing.
        Click(200, 0);
        Click(200, 0);
        Assert.Equal(["0False", "1True"], changes);
        Assert.Equal([0, 1, 1], toggles.Select(toggle => toggle.ActiveSprite!.Alpha));

        Toggle AddToggle(Panel panel, float x, bool on) => AddSurface(panel, x: x).SceneObject.AddComponent(
            new Toggle { Group = "tabs", StartsActive = on, ActiveSprite = AddSprite(panel) });
    }

    [Fact]
    public void ASliderFollowsThePointerInStepsOnItsTrackOrItsThumb()
    {
        Screen.SetResolution(1920, 1080);
        var track = AddSurface(x: 100);
        var thumb = AddSurface(track, depth: 1);
        thumb.Resize(10, 10);
        var slider = track.SceneObject.AddComponent(
            new Slider { Foreground = track, Thumb = thumb.Transform, Steps = 5 });
        var finished = 0;
        slider.DragFinished = () => finished++;
        Step();
        // Five steps are 0.25 apart. The track runs from 50 to 150, so 122 is 0.72 and snaps to
        // 0.75; the thumb goes to -50 + 75 = 25, where the press at 125 catches it.
        Click(122, 30);
        Assert.Equal((0.75f, 0.75f, 25), (slider.Value, track.FillAmount, thumb.Transform.LocalPosition.X));
        PressAt(125, 0);
        MoveTo(-300, 90);
        Release();
        Assert.Equal((0, 2), (slider.Value, finished));
    }

    [Fact]
    public void APopupListChoosesAmongNamesakesAndClosesOnAPressOutsideOrWhenHidden()
    {
        var face = AddSurface();
        var list = face.SceneObject.AddComponent(new PopupList { Label = Add(new Label(), face) });
        list.AddItem("Ada", 1L);
        list.AddItem("Ada", 2L);
        var changes = 0;
        list.Changed.Add(() => changes++);
        Click(0, 0);
        // This is the middle of the second row below the face, which only its data tells from the
        // first.
        Click(0, -50 - list.RowHeight * 1.5f);
        Assert.Equal(("Ada", 2L, 1, false), (list.Label!.Text, list.Data, changes, list.IsOpen));

        Click(0, 0);
        Assert.True(list.IsOpen);
        Click(0, 0);
        Assert.False(list.IsOpen);
        Click(0, 0);
        face.Transform.LocalScale = Vector3.Zero;
        Step();
        Assert.Equal((false, 1), (list.IsOpen, changes));
    }

    [Fact]
    public void ALongPopupListNearTheBottomOpensUpwardsAtItsChoiceAndScrolls()
    {
        var list = AddSurface(y: -300).SceneObject.AddComponent<PopupList>();
        list.Items = [.. Enumerable.Range(0, 20).Select(number => $"{number}")];
        list.Select(19);
        Click(0, -300);
        MoveTo(0, -230);
        Play(() => Feed.Scroll(-5));
        Run(1);
        Assert.Equal("item19", WidgetInput.Hovered?.Name);
        Play(() => Feed.Scroll(50));
        Run(1);
        // Scrolled back to the start, the spot that held item 19 holds item 7.
        Click(0, -230);
        Assert.Equal("7", list.Value);
    }

    [Fact]
    public void ADragTurnsTheModel()
    {
        var model = new SceneObject("model").Transform;
        AddSurface().SceneObject.AddComponent(new DragToRotate { Target = model });
        PressAt(0, 0);
        MoveTo(-100, 0);
        Near.Equal(50, model.EulerAngles.Y, 0.01f);
    }
}
