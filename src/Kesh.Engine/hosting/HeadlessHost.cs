namespace Kesh.Engine;

/// <summary>Runs a game with no window and no sound card, on a stepped clock and scripted input.</summary>
public sealed class HeadlessHost : GameHost
{
    public const float FrameLength = Clock.FixedStep;

    private readonly SteppedClock clock;

    public HeadlessHost(LaunchOptions options) : this(options, new SteppedClock()) { }

    public HeadlessHost(LaunchOptions options, SteppedClock clock) : base(options, clock)
    {
        this.clock = clock;
        HostServices.Current.ScreenMode = options.ScreenMode;
    }

    public SteppedClock SteppedClock => clock;

    /// <summary>How much time a step takes. A longer one plays a slow machine.</summary>
    public float StepLength { get; set; } = FrameLength;

    public override void Step()
    {
        clock.Advance(StepLength);
        Runtime.Step();
    }
}
