/*
 * Tests how tweens move through time: each test adds one to the scene, lets time pass with Run,
 * then checks the tween's value or the widget it drives.
 */
namespace Kesh.Widgets.Tests;

public class WidgetTweenTests : WidgetTest
{
    [Theory]
    [InlineData(TweenStyle.Once, 100, 100)]
    [InlineData(TweenStyle.Loop, 20, 40)]
    [InlineData(TweenStyle.PingPong, 80, 40)]
    public void EachStyleGoesOnItsOwnWayAfterTheDelay(TweenStyle style, float second, float third)
    {
        // Without the delay, 1.2 and then 2.4 passes are done: Loop wraps to 20 and 40, PingPong
        // folds back to 80 and 40, and Once stays at 100 and disables itself.
        var tween = Add(new PositionTween { To = new Vector3(100, 0, 0), Delay = 0.5f, Style = style });
        Run(1.7);
        Near.Equal(second, tween.Value.X, 0.1f);
        Run(1.2);
        Near.Equal(third, tween.Value.X, 0.1f);
        Assert.Equal(style != TweenStyle.Once, tween.Enabled);
    }

    [Fact]
    public void ATweenTurnsRoundMidwayFinishesAndStartsAgainWhenResetAndEnabled()
    {
        var sprite = AddSprite();
        var tween = sprite.SceneObject.AddComponent(new AlphaTween { From = 1, To = 0 });
        var (always, once) = (0, 0);
        tween.Finished.Add(() => always++);
        tween.Finished.Add(() => once++, once: true);
        Run(0.4);
        // Turned at 0.4, it needs only 0.4 more to be back at From, which counts as a finish.
        tween.PlayReverse();
        Run(0.4);
        Assert.Equal((1, false, 1), (sprite.Alpha, tween.Enabled, always));

        // Finishing disabled the tween, so it is enabled again; the second finish calls only the
        // lasting handler.
        tween.ResetToBeginning();
        tween.Enabled = true;
        Run(1);
        Assert.Equal((0, 2, 1), (sprite.Alpha, always, once));
    }

    [Fact]
    public void AColourTweenPaintsTheFirstWidgetBelowIt()
    {
        var sprite = AddSprite(Add(new ColorTween { From = Color.Black, To = Color.Red }));
        Run(1.1);
        Assert.Equal(Color.Red, sprite.Color);
    }

    [Fact]
    public void APulsingObjectStaysHiddenOnceItIsScaledAway()
    {
        var tween = Add(new ScaleTween { From = Vector3.Zero, Style = TweenStyle.PingPong });
        tween.Restart();
        Run(0.5);
        Near.Equal(0.5f, tween.Value.X);
        tween.Transform.LocalScale = Vector3.Zero;
        Run(0.2);
        Assert.Equal(Vector3.Zero, tween.Value);
    }
}
