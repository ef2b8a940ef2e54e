namespace Kesh.Client.Tests;

public class DeviceTests : GameTest
{
    [Fact]
    public void AnIdleGameDimsAndSlowsDownUntilItIsTouched()
    {
        Game.Step();
        var backlight = new Backlight();
        HostServices.Current.Backlight = backlight;
        LocalSetting.SetQualitySettings(QualityLevel.Fantastic);
        (LocalSetting.SysSetting.savePower, LocalSetting.SysSetting.savePowerTime) = (true, 3);
        var usualRate = Application.TargetFrameRate;

        Game.Run(2);
        Game.Tap(Key.W);
        Game.Run(2);
        Assert.Null(backlight.Brightness);

        Game.Run(1.1f);
        Assert.Equal((0.05f, 10), (backlight.Brightness, Application.TargetFrameRate));

        Game.Click(Vector2.One);
        Assert.Equal((0.5f, usualRate), (backlight.Brightness, Application.TargetFrameRate));
        Assert.True(RenderQuality.Current.SoftParticles);
    }

    [Fact]
    public void TwelveSlowMinutesBringTheOfferOfTheLowestQuality()
    {
        // Steps a little under an eighth of a second long make every sample nine frames long, wherever the start-up
        // left the clock: eight make 0.96 s, nine 1.08 s.
        const int Evaluation = 60 * 9;
        ((HeadlessHost)Game.Host).StepLength = 0.12f;
        LocalSetting.SetQualitySettings(QualityLevel.Default);
        Game.Step(Evaluation + 18);
        Assert.True(GameApp.Instance.statisticFPS > 11, "the frames of the start make a fast first minute");

        // The seconds played at the lowest quality still count towards the minute.
        LocalSetting.SetQualitySettings(QualityLevel.Fast);
        Game.Step(Evaluation / 2);
        LocalSetting.SetQualitySettings(QualityLevel.Default);
        Game.Step(Evaluation / 2);
        Assert.Equal(9, GameApp.Instance.statisticFPS);
        Game.Step(10 * Evaluation);
        Assert.False(UIManager.IsActiveWindow(UI_ID_ENUM.UIMessageTip));
        Game.Step(Evaluation);
        Game.Click("btn/btn_ok");

        Assert.Equal((9, 0), (GameApp.Instance.statisticFPS, LocalSetting.SysSetting.qualityLevel));
    }

    [Fact]
    public void AMinuteThatEndsAtTheLowestQualityIsJudgedWhenTheQualityRisesAgain()
    {
        // Steps a little under an eighth, then a quarter, of a second, so that a sample is always 9, then 5, frames
        // long, wherever the start-up left the clock.
        var game = World.Launch();
        var host = (HeadlessHost)game.Host;
        host.StepLength = 0.12f;
        game.UntilLogin();
        LocalSetting.SetQualitySettings(QualityLevel.Default);
        game.Until(() => GameApp.Instance.statisticFPS == 9, "a minute at nine frames a second is judged");

        host.StepLength = 0.24f;
        LocalSetting.SetQualitySettings(QualityLevel.Fast);
        game.Step(60 * 5);
        LocalSetting.SetQualitySettings(QualityLevel.Default);
        game.Step(2);

        Assert.Equal(5, GameApp.Instance.statisticFPS);
    }

    [Theory]
    [InlineData("btn/btn_ok", true)]
    [InlineData("btn/btn_canel", false)]
    public void TheExitDialogQuitsOnlyWhenConfirmed(string button, bool quits)
    {
        Game.Step();
        GameApp.Instance.ShowExitGameDialogBox();
        Game.Click(button);

        Assert.Equal(quits, Game.Host.Runtime.QuitRequested);
    }

    private sealed class Backlight : IBacklight
    {
        public int SystemLevel => 128;

        public float? Brightness { get; private set; }

        public void SetBrightness(float brightness) => Brightness = brightness;
    }
}
