namespace HotFix_Project;

/// <summary>Covers a change of scene with a picture, a progress bar and a hint; a click brings the next hint.</summary>
public sealed class WindowLoadingController : ViewController
{
    private const int FirstHintText = 900501;
    private const int HintCount = 4;
    private const float SlideSeconds = 0.25f;

    private ProgressBar bar = null!;
    private Label hint = null!;
    private int nextHint;
    private bool isOpen;

    protected override void Bind()
    {
        bar = Part<ProgressBar>("progress");
        hint = Part<Label>("hint");
        WhenClicked("bg", _ => ShowNextHint());
        Listen(nameof(SetProgress));

        // Loaded now, since a change of scene is over before a picture asked for then would arrive.
        var background = WindowCheckData.ChooseBackground();
        View.DoGameAppCoroutine(Helper.Instance.SetTexture(background, Part<TextureWidget>("bg")));
    }

    [InvokeMeth]
    private void OnEnable()
    {
        if (isOpen)
            return;
        isOpen = true;
        Tweens.Kill(bar);
        bar.Value = 0;
        ShowNextHint();
        UIManager.BroadcastMsgSentry("OnLoadingOpen");
    }

    [InvokeMeth]
    private void OnDisable()
    {
        if (!isOpen)
            return;
        isOpen = false;
        UIManager.BroadcastMsgSentry("OnLoadingClose");
        BarrowStory.OnArrival();
    }

    [InvokeMeth]
    private void SetProgress(float progress)
    {
        Tweens.Kill(bar);
        Tweens.To(() => bar.Value, value => bar.Value = value, Math.Max(bar.Value, progress), SlideSeconds).For(bar);
    }

    private void ShowNextHint() => hint.Text = LanguageTemplateData.GetString(FirstHintText + nextHint++ % HintCount);
}
