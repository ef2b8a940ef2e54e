/*
 * Plays pointer moves, presses and releases through WidgetInput and checks what they hit and which
 * callbacks answer. The event tests attach Listen to a surface, which writes one word per event
 * into a shared list, and then compare the whole sequence, so a missing, extra or misplaced event
 * fails. Other tests read drags over the scene, or wire callbacks by method name to the Receiver
 * component and look at the arguments it was given.
 */
namespace Kesh.Widgets.Tests;

public class PointerTests : InputTest
{
    /// <summary>
    /// The test framework makes a new instance for each test case, so the list starts empty each
    /// time.
    /// </summary>
    private readonly List<string> heard = [];

    [Fact]
    public void TheFrontMostShownColliderIsHitByPanelThenWidgetDepth()
    {
        // The last surface has the lowest widget depth but lies in a panel of depth 1, and the
        // panel's depth is compared first, so it wins at the centre. Its panel clips to 20 across,
        // that is 10 to each side, so at 30 the surface of depth 50 is hit instead.
        var back = AddSurface(depth: 1);
        var front = AddSurface(depth: 50);
        var panel = Add(new Panel { Depth = 1, Clipping = Clipping.Hard, ClipSize = new Vector2(20) });
        var above = AddSurface(panel, depth: -5);
        Assert.Same(above.SceneObject, WidgetInput.HitTest(OnScreen(0, 0)));
        Assert.Same(front.SceneObject, WidgetInput.HitTest(OnScreen(30, 0)));
        Assert.Null(WidgetInput.HitTest(OnScreen(60, 0)));

        // A panel with no alpha and a surface scaled to zero both count as not shown, which leaves
        // the lowest surface to take the hit.
        panel.Alpha = 0;
        front.Transform.LocalScale = Vector3.Zero;
        Assert.Same(back.SceneObject, WidgetInput.HitTest(OnScreen(0, 0)));
    }

    [Fact]
    public void ClicksComeInOrderAfterTheGlobalEventEvenIfThatFails()
    {
        ExpectError("careless");
        Listen(AddSurface());
        // This handler throws before the next one runs, yet both "global" and the surface's own
        // click are still expected.
        WidgetInput.Clicked += _ => throw new InvalidOperationException("careless");
        WidgetInput.Clicked += _ => heard.Add("global");
        Click(0, 0);
        Click(1, 0);
        // The second click follows at once and adds "double"; after this pause the right click
        // does not. The numbers heard are pointer ids, -1 for the left button and -2 for the
        // right.
        Run(1);
        Click(0, 0, MouseButton.Right);
        MoveTo(200, 0);
        Assert.Equal(
            "over down up global click-1 down up global click-1 double down up global click-2 out",
            string.Join(' ', heard));
    }

    /// <summary>
    /// A move of 3 is too short to start a drag. One of 8 starts a drag but still clicks, and one
    /// of 30 drags without a click. At 200 the pointer has left the surface, which still hears the
    /// drag to its end. The delta counts from the press, so the distance before the drag started is
    /// not lost.
    /// </summary>
    [Theory]
    [InlineData(3, "over down up click-1")]
    [InlineData(8, "over down start drag8 end up click-1")]
    [InlineData(30, "over down start drag30 end up")]
    [InlineData(200, "over down out start drag200 end up")]
    public void ADragStaysWithWhatWasPressedAndCancelsTheClick(float distance, string expected)
    {
        Listen(AddSurface());
        PressAt(0, 0);
        MoveTo(distance, 0);
        Release();
        Assert.Equal(expected, string.Join(' ', heard));
    }

    [Fact]
    public void ASceneDragTurnsOrZoomsAndRestartsWhenItChangesItsKind()
    {
        AddSurface().SceneObject.Tag = WidgetInput.UI_NO_EVENT;
        AddSurface(x: 200);
        // The press begins on the untagged surface, so moving on to the tagged one gives no scene
        // drag: the place of the press decides.
        PressAt(200, 0);
        MoveTo(0, 0);
        Assert.Equal(default, WidgetInput.ReadSceneDrag(70));
        Release();

        PressAt(0, 0);
        MoveTo(2, 0);
        Assert.Equal(SceneDragKind.None, WidgetInput.ReadSceneDrag(70).Kind);
        // Nothing was used up while the kind was None, so the zoom carries the whole way from the
        // press, (2, 40). The sideways move then changes the kind to Turn and starts again from
        // zero at (22, 40), which makes the next delta (10, 5).
        MoveTo(2, 40);
        Assert.Equal(new SceneDrag(SceneDragKind.Zoom, new Vector2(2, 40)), WidgetInput.ReadSceneDrag(70));
        MoveTo(22, 40);
        Assert.Equal(new SceneDrag(SceneDragKind.Turn, Vector2.Zero), WidgetInput.ReadSceneDrag(70));
        MoveTo(32, 45);
        Assert.Equal(new SceneDrag(SceneDragKind.Turn, new Vector2(10, 5)), WidgetInput.ReadSceneDrag(70));

        // A second button held down counts as a second touch and ends the reading of a turn.
        Play(() => Feed.Press(MouseButton.Right));
        Assert.Equal((2, SceneDragKind.None), (WidgetInput.TouchCount, WidgetInput.ReadSceneDrag(70).Kind));
    }

    [Fact]
    public void WiredCallbacksFollowACopyAndGetTheValueAndTheirObjects()
    {
        var original = AddSurface(x: 300).SceneObject;
        var label = Add(new Label(), original.Transform);
        original.AddComponent<Receiver>();
        original.AddComponent(new Toggle
        {
            Changed = [new() { Target = original, Method = nameof(Receiver.Paint), Arguments = [label.SceneObject] }],
        });
        var copy = original.Instantiate(Root.Transform);
        // The copy moves under the pointer while the original stays at 300, so only the copy is
        // clicked. The original's label still reads "False", the toggle's value without any click.
        copy.Transform.LocalPosition = Vector3.Zero;
        Click(0, 0);
        Assert.Equal("False on Sprite", label.Text);
        Assert.Equal("True on Sprite(Clone)", copy.GetComponentInChildren<Label>()!.Text);

        ExpectError("has a method Missing");
        copy.AddComponent(new WidgetTrigger { Clicked = [new() { Target = copy, Method = "Missing" }] });
        Click(0, 0);
    }

    // A cross that names a window's close cannot give its flags: they take their defaults, as a call in code does.
    [Fact]
    public void ParametersThatTheValueDoesNotFitTakeTheirDefaults()
    {
        var surface = AddSurface().SceneObject;
        var receiver = surface.AddComponent<Receiver>();
        surface.AddComponent(new Button { Clicked = [new() { Target = surface, Method = nameof(Receiver.Close) }] });
        Click(0, 0);
        Assert.Equal("0 True True", receiver.Closed);
    }

    [Fact]
    public void HoveringOverRestingControlsMakesNoGarbage()
    {
        var surface = AddSurface().SceneObject;
        surface.AddComponent<Button>();
        surface.AddComponent(new AlphaTween { To = 0.5f, Style = TweenStyle.PingPong });
        Add(new Panel()).SceneObject.AddComponent<ScrollView>();
        MoveTo(0, 0);
        // Lets first-time work finish before the measured second, in which the tween still swings
        // back and forth.
        Run(1);
        Assert.Equal(0, Allocated.During(() => Run(1)));
    }

    private void Listen(Widget widget)
    {
        var listener = WidgetListener.Of(widget.SceneObject);
        listener.Hovered = (_, over) => heard.Add(over ? "over" : "out");
        listener.Pressed = (_, down) => heard.Add(down ? "down" : "up");
        listener.Clicked = _ => heard.Add($"click{WidgetInput.Current!.Id}");
        listener.DoubleClicked = _ => heard.Add("double");
        listener.DragStarted = _ => heard.Add("start");
        listener.Dragged = (_, delta) => heard.Add($"drag{delta.X}");
        listener.DragEnded = _ => heard.Add("end");
    }

    private sealed class Receiver : Component
    {
        /// <summary>
        /// The value comes from the toggle, the label is found on the object listed in Arguments,
        /// and the sender is the object that carries the toggle.
        /// </summary>
        public void Paint(bool on, Label label, SceneObject sender) => label.Text = $"{on} on {sender.Name}";

        public string Closed { get; private set; } = "";

        /// <summary>
        /// A parameter without a declared default, such as times, gets the default of its type,
        /// here 0.
        /// </summary>
        public void Close(int times, bool showLast = true, bool bySelf = true) => Closed = $"{times} {showLast} {bySelf}";
    }
}
