/*
 * Fades the cut-scene curtain and writes the subtitles. InitFilm finds the elements; if the layout
 * has no curtain, its fields stay null and FadeCurtain does nothing. Both curtain methods go
 * through FadeCurtain with the alpha ends swapped, and share one tween, so a later call takes over
 * from a running fade.
 */
using Kesh.Widgets;

// The curtain and the subtitles of cut-scenes.
public sealed partial class WindowEffectCenter
{
    private const float CurtainUpSeconds = 0.2f;
    private const float CurtainDownSeconds = 1;

    /// <summary>What a delay of 0 stands for.</summary>
    private const float HeldDelaySeconds = 100;

    private SceneObject FilmTextPanel = null!;
    private ColorTween? filmbg;
    private Sprite? co;

    /// <summary>Covers the screen at once, and uncovers it after a delay.</summary>
    public void ChangeFilmBgColor(float delay) => FadeCurtain(from: 1, to: 0, delay, CurtainUpSeconds);

    public void ChangeFilmBgColorToBlack(float delay) => FadeCurtain(from: 0, to: 1, delay, CurtainDownSeconds);

    public void ShowFilmText(int nameId, int contentId, bool show)
    {
        Write("Name", nameId);
        Write("Label", contentId);
        FilmTextPanel.SetActive(show);

        // An id of 0 empties the label, so a line without a speaker does not keep the last name.
        void Write(string label, int id) =>
            FilmTextPanel.Transform.Require<Label>(label).Text = id == 0 ? "" : LanguageTemplateData.GetString(id);
    }

    private void InitFilm()
    {
        FilmTextPanel = Transform.Require("FilmTextPanel").SceneObject;
        var curtain = HiddenIfPresent("FilmBg");
        filmbg = curtain?.GetComponent<ColorTween>();
        co = curtain?.GetComponent<Sprite>();
    }

    /// <summary>
    /// Only the alpha is animated; the other colour channels stay as the sprite has them.
    /// </summary>
    private void FadeCurtain(float from, float to, float delay, float seconds)
    {
        if (filmbg is null || co is null)
            return;
        (filmbg.From, filmbg.To) = (co.Color with { A = from }, co.Color with { A = to });
        (filmbg.Delay, filmbg.Duration) = (delay == 0 ? HeldDelaySeconds : delay, seconds);
        filmbg.Style = TweenStyle.Once;
        filmbg.Restart();
        co.SceneObject.SetActive(true);
    }
}
