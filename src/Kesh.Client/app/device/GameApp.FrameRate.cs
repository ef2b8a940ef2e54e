// Offers the lowest quality to a player whose game stays slow.
public partial class GameApp
{
    private const int SamplesPerEvaluation = 60;
    private const int SlowestTolerableRate = 11;
    private const int SlowEvaluationsTolerated = 10;
    private const int QualityOfferText = 740971;

    private double lastInterval;
    private int lastFrame;
    private int statisticCount;
    private int totalFPS;
    private int ConstantTime; // Slow evaluations in a row.

    /// <summary>The frames counted in the last second.</summary>
    public int FPS { get; private set; }

    /// <summary>The average frame rate of the last evaluated minute.</summary>
    public int statisticFPS { get; private set; }

    private void UpdateFPS()
    {
        var now = Clock.RealTime;
        if (lastFrame == 0)
            (lastFrame, lastInterval) = (Clock.FrameCount, now);
        if (now - lastInterval > 1)
            TakeSample(now);

        // While the game is slow on purpose no minute counts as slow; the seconds themselves are kept, and a
        // minute that ended meanwhile is judged as soon as the game may be slow again.
        if (isSavePower || LocalSetting.SysSetting.qualityLevel == (byte)QualityLevel.Fast)
            ConstantTime = 0;
        else if (statisticCount > 0 && statisticCount % SamplesPerEvaluation == 0)
            EvaluateFrameRate();
    }

    private void TakeSample(double now)
    {
        FPS = Clock.FrameCount - lastFrame;
        (lastFrame, lastInterval) = (Clock.FrameCount, now);
        statisticCount++;
        totalFPS += FPS;
    }

    private void EvaluateFrameRate()
    {
        statisticFPS = totalFPS / SamplesPerEvaluation;
        statisticCount = totalFPS = 0;
        if (statisticFPS >= SlowestTolerableRate)
            ConstantTime = 0;
        else if (ConstantTime++ > SlowEvaluationsTolerated && !UIManager.IsActiveWindow(UI_ID_ENUM.UIMessageTip))
            OfferLowestQuality();
    }

    private static void OfferLowestQuality() => WindowMessageTips.InstanceOrNull?.ShowMessageTip(
        LanguageTemplateData.GetString(QualityOfferText),
        EMessageBtnType.BTN_Tog_OK_CLOSE,
        answer =>
        {
            if (answer == EMessageBtnClickType.Click_OK)
                LocalSetting.SetQualitySettings(QualityLevel.Fast);
        },
        togType: "QualityLevel");
}
