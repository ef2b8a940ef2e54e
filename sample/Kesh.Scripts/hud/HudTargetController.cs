using System.Collections;

namespace HotFix_Project;

/// <summary>Shows whoever is selected.</summary>
public sealed class HudTargetController : ViewController
{
    private SceneObject figure = null!;
    private FigurePlate plate = null!;
    private bool isRefreshDue;
    private RefreshNextFrame? refreshNextFrame;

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
        if (isRefreshDue || !View.SceneObject.ActiveInHierarchy)
            return;
        isRefreshDue = true;
        View.RunRoutine((refreshNextFrame ??= new(this)).Again());
    }

    [InvokeMeth]
    private void UpdateHP(MapObject changed)
    {
        if (changed == Target)
            Refresh();
    }

    // Kept and started again, as the target changes at nearly every kill; one is under way at a time at most.
    private sealed class RefreshNextFrame(HudTargetController owner) : IEnumerator
    {
        private bool waited;

        public object? Current => null;

        public IEnumerator Again()
        {
            waited = false;
            return this;
        }

        public bool MoveNext()
        {
            if (!waited)
                return waited = true;
            owner.isRefreshDue = false;
            owner.Refresh();
            return false;
        }

        public void Reset() => waited = false;
    }

    private void Refresh()
    {
        figure.SetActive(Target is not null);
        if (Target is { } target)
            plate.Show(target);
    }
}
