using System.Collections;

namespace HotFix_Project;

/// <summary>Shows whoever is selected.</summary>
public sealed class HudTargetController : ViewController
{
    private SceneObject figure = null!;
    private FigurePlate plate = null!;

    private static MapObject? Target => UIManager.InstanceOrNull?.SelectObject;

    protected override void Bind()
    {
        figure = View.Transform.Require("figure").SceneObject;
        plate = new FigurePlate(figure.Transform);
        Listen(nameof(ShowSelectHead), nameof(UpdateHP));
    }

    [InvokeMeth]
    private void OnEnable() => Refresh();

    // The client says "false" just before every change, but "true" only after it has picked a boss or a player.
    [InvokeMeth]
    private void ShowSelectHead(bool _) => View.DoCoroutine(RefreshNextFrame());

    [InvokeMeth]
    private void UpdateHP(MapObject changed)
    {
        if (changed == Target)
            Refresh();
    }

    private IEnumerator RefreshNextFrame()
    {
        yield return null;
        Refresh();
    }

    private void Refresh()
    {
        figure.SetActive(Target is not null);
        if (Target is { } target)
            plate.Show(target);
    }
}
