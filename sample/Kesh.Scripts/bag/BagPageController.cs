namespace HotFix_Project;

/// <summary>
/// A page of the character window that lists what the bag holds: drawn again whenever it shows and whenever the bag
/// changes, while it is shown.
/// </summary>
public abstract class BagPageController : SessionWindowController
{
    protected static Player Me => Player.MainPlayer;

    /// <summary>Finds the page's parts; the bag is listened to afterwards.</summary>
    protected abstract void BindPage();

    /// <summary>Draws the page; it is shown and the main player exists.</summary>
    protected abstract void Draw();

    /// <summary>What the page does each time it shows, before it is drawn.</summary>
    protected virtual void OnShown()
    {
    }

    protected sealed override void Bind()
    {
        BindPage();
        DelegateManager.UpdatePackageGoods += OnPackageChanged;
    }

    [InvokeMeth]
    protected override void OnDestroy()
    {
        DelegateManager.UpdatePackageGoods -= OnPackageChanged;
        base.OnDestroy();
    }

    [InvokeMeth]
    private void Open(object?[] _)
    {
        View.SetActive(true);
        OnEnable();
    }

    // A page shows whenever its window or its tab does.
    [InvokeMeth]
    private void OnEnable()
    {
        OnShown();
        Refresh();
    }

    private void OnPackageChanged(EGoodsChangeType change, Goods goods) => Refresh();

    protected void Refresh()
    {
        if (View.IsShown && Player.MainPlayerOrNull is not null)
            Draw();
    }
}
