using System.Collections;

namespace HotFix_Project;

/// <summary>Shows whoever is selected.</summary>
public sealed class HudTargetController : ViewController
{
    private SceneObject figure = null!;
    private FigurePlate plate = null!;
    private bool isRefreshDue;

    private static MapObject? Target => UIManager.InstanceOrNull?.SelectObject;

    protected override void Bind()
    {
        figure = View.Transform.Require("figure").SceneObject;
        plate = new FigurePlate(figure.Transform);
        Listen(nameof(ShowSelectHead), nameof(UpdateHP));
    }

    [InvokeMeth]
    private void OnEnable()
    {
        // A refresh that was due when the window closed went with it.
        isRefreshDue = false;
        Refresh();
    }

    // The client says "false" just before every change, but "true" only after it has picked a boss or a player:
    // one refresh in the next frame serves all that a frame says.
    [InvokeMeth]
    private void ShowSelectHead(bool _)
    {
        if (!isRefreshDue)
            isRefreshDue = View.DoCoroutine(RefreshNextFrame()) is not null;
    }

    [InvokeMeth]
    private void UpdateHP(MapObject changed)
    {
        if (changed == Target)
            Refresh();
    }

    private IEnumerator RefreshNextFrame()
    {
        yield return null;
        isRefreshDue = false;
        Refresh();
    }

    private void Refresh()
    {
        figure.SetActive(Target is not null);
        if (Target is { } target)
            plate.Show(target);
    }
}
