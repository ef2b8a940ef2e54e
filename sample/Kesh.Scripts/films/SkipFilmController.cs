/*
 * Each enabling of the view starts a coroutine that closes the barrow's window, waits until
 * PlayStartMovie is false, and then closes the skip window.
 */
using System.Collections;

namespace HotFix_Project;

/// <summary>Lets the player skip a movie, and leaves when the movie does.</summary>
public sealed class SkipFilmController : ViewController
{
    protected override void Bind() => WhenClicked("btn_skip", _ => TimeLineManager.Instance.SkipButton());

    [InvokeMeth]
    private void OnEnable() => View.DoGameAppCoroutine(SitThroughMovie());

    private IEnumerator SitThroughMovie()
    {
        UIManager.CloseWindow(BarrowStory.Window);
        yield return Wait.Until(() => !TimeLineManager.Instance.PlayStartMovie);
        UIManager.CloseWindow(UI_ID_ENUM.UISkipFilm);
        // The wait can also end at log-in, where the barrow's window must stay closed.
        if (!SceneManager.Instance.IsLoginScene)
            UIManager.OpenWindow(BarrowStory.Window);
    }
}
