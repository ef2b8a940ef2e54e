using Kesh.Widgets;

/// <summary>The first window of every launch: it brings the game up to date and leads on to the log-in.</summary>
/// <remarks>The tables are not loaded yet when it opens, so its texts come from the packaged "AppText".</remarks>
public partial class WindowCheckData : Window
{
    private const float UsualPictureShare = 0.5f;
    private const float SlideSeconds = 0.3f;
    private const int loadingTexCount = 4;

    private Dictionary<int, string> AppTextDic = [];
    private SceneObject logo = null!;
    private SceneObject bg = null!;
    private SceneObject ScheduleObj = null!;
    private SceneObject NetTips = null!;
    private SceneObject maskSureDownloadObj = null!;
    private SceneObject checkAgainObj = null!;
    private SceneObject downProgramObj = null!;
    private Label labelMakeSureDownLabel = null!;
    private Label tipsLabel = null!;
    private ProgressBar tipsSlider = null!;
    private TextureWidget bgTexture = null!;

    private enum AppText
    {
        Preparing = 1,
        Complete,
        ConfirmDownload,
        Downloading,
        CheckFailed,
        ApplicationOutdated,
        NoNetwork,
        Download,
        NotNow,
        TryAgain,
        Quit,
        GetApplication,
    }

    /// <summary>Reads lines of the form "id|text"; any other line is skipped.</summary>
    public static Dictionary<int, string> ParseAppText(string table)
    {
        Dictionary<int, string> texts = [];
        foreach (var line in table.Split('\n'))
        {
            if (line.Split('|') is [var key, var text] && int.TryParse(key, out var id))
                texts[id] = text.Replace("\r", "");
        }
        return texts;
    }

    /// <summary>The name of a background picture, the first being more likely than the others.</summary>
    public static string ChooseBackground()
    {
        var setting = GlobalConfigTemplateData.Find("LoadingRecommendRate")?.value;
        var rate = float.TryParse(setting, out var share) ? share : UsualPictureShare;
        return $"loading_bg0{(Dice.Value > rate ? Dice.Range(1, loadingTexCount) : 1)}_txt";
    }

    public override bool Init()
    {
        AppTextDic = ParseAppText(Resources.Load<TextAsset>("AppText")?.Text ?? "");
        FindParts();
        ScheduleObj.Transform.LocalScale = Vector3.Zero;
        CaptionButtons();
        GameApp.Instance.StartRoutine(Helper.Instance.SetTexture(ChooseBackground(), bgTexture, false, 1));
        bg.SetActive(true);
        logo.SetActive(false);
        (tipsLabel.Effect, tipsLabel.EffectColor, tipsLabel.EffectDistance) =
            (LabelEffect.Outline, Color.Black, new Vector2(0.5f));
        return base.Init();
    }

    public override void Open(params object?[] args)
    {
        base.Open(args);
        StartCheck(on: UIManager.Instance);
    }

    public override void _OnClick(string name, SceneObject sender)
    {
        switch (name)
        {
            case "btn_ok_again":
                TryAgainCheck(false);
                StartCheck(on: this);
                break;
            case "Btn_Ok":
                SetNetTips(false);
                StartCheck(on: this);
                break;
            case "btn_ok_down":
                maskSureDownloadObj.SetActive(false);
                StartDown = true;
                break;
            case "btn_canel_down":
                maskSureDownloadObj.SetActive(false);
                StartDown = false;
                GameApp.QuitGame();
                break;
            case "btn_ok_program":
                Application.OpenUrl(Configuration.RUrl.DownAppUrl ?? "");
                GameApp.QuitGame();
                break;
            case "btn_canel_again" or "btn_canel_program":
                GameApp.QuitGame();
                break;
        }
    }

    public string GetAppText(int id) => AppTextDic.GetValueOrDefault(id, "");

    public void TryAgainCheck(bool show) => ShowPanel(checkAgainObj, "labelagain", AppText.CheckFailed, show);

    public void SetNetTips(bool show) => ShowPanel(NetTips, "Label", AppText.NoNetwork, show);

    public void NeedDownProgram(bool show) => ShowPanel(downProgramObj, "label", AppText.ApplicationOutdated, show);

    /// <summary>The bar slides forwards, but jumps back.</summary>
    public void SetSlider(float value)
    {
        Tweens.Kill(tipsSlider);
        if (value > tipsSlider.Value)
            Tweens.To(() => tipsSlider.Value, now => tipsSlider.Value = now, value, SlideSeconds).For(tipsSlider);
        else
            tipsSlider.Value = value;
    }

    private string GetAppText(AppText text) => GetAppText((int)text);

    private void FindParts()
    {
        (logo, bg, ScheduleObj, NetTips) = (Child("logo"), Child("bg"), Child("schedule"), Child("NetTips"));
        maskSureDownloadObj = Child("makeSureDownload");
        checkAgainObj = Child("checkAgain");
        downProgramObj = Child("downProgram");
        labelMakeSureDownLabel = Transform.Require<Label>("makeSureDownload/label");
        tipsLabel = Transform.Require<Label>("schedule/Label");
        tipsSlider = Transform.Require<ProgressBar>("schedule/Slider");
        bgTexture = Transform.Require<TextureWidget>("bg");

        SceneObject Child(string path) => Transform.Require<Transform>(path).SceneObject;
    }

    private void CaptionButtons()
    {
        Caption("makeSureDownload/btn_ok_down/label", AppText.Download);
        Caption("makeSureDownload/btn_canel_down/label", AppText.NotNow);
        Caption("checkAgain/btn_ok_again/label", AppText.TryAgain);
        Caption("NetTips/Btn_Ok/Label", AppText.TryAgain);
        Caption("checkAgain/btn_canel_again/label", AppText.Quit);
        Caption("downProgram/btn_ok_program/label", AppText.GetApplication);

        void Caption(string path, AppText text) => Transform.Require<Label>(path).Text = GetAppText(text);
    }

    private void ShowPanel(SceneObject panel, string label, AppText text, bool show)
    {
        panel.Transform.Require<Label>(label).Text = GetAppText(text);
        panel.SetActive(show);
    }
}
