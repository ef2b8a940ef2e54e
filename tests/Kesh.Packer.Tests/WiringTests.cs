/*
 * Packs a noise profile and a widget with two tweens, written as YAML alone, then opens the
 * package and lets the engine run to see that they work.
 */
using Kesh.Widgets;

namespace Kesh.Packer.Tests;

public sealed class WiringTests : PackTest
{
    [Fact]
    public void CallbacksTweensAndShakesCanBeWrittenAsContent()
    {
        Options = Options with { Types = [typeof(Widget).Assembly] };
        Assets.AddTypes(Options.Types);
        Write("resources/shake.yaml", "!NoiseProfile\nPosition: [{ Amplitude: [1, 0, 0], Frequency: 5 }]");
        Write("resources/logo.yaml", """
            Widget:
            AlphaTween: { From: 1, To: 0, Duration: 0.1, Finished: { Target: slide, Method: PlayForward } }
            +slide:
              PositionTween: { enabled: false, To: [10, 0], Duration: 0.1, Ease: OutBack }
            """);
        Pack();

        Assert.True(Assets.OpenPackage());
        // Frequency is written as one number, which must reach Y as well.
        Assert.Equal(5, Assert.Single(Resources.Load<NoiseProfile>("shake")!.Position).Frequency.Y);
        var logo = Resources.Load<SceneObject>("logo")!.Instantiate();
        // The fade takes 0.1 and its callback starts the slide for another 0.1, so 0.3 covers
        // both. The slide begins disabled, so X reaches 10 only if the callback arrived.
        Run(0.3);
        Assert.Equal((0, 10), (logo.RequireComponent<Widget>().Alpha, logo.Transform.Require("slide").LocalPosition.X));
    }
}
