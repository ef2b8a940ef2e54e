using Kesh.Widgets;

/// <summary>Turns the bag's page when it is swiped sideways.</summary>
public sealed class UIDragItem : Component
{
    private const float ShortestSwipe = 50;

    public float MoveValue; // The width of a page.
    public int MaxPage;
    public int type;

    private Transform? father;
    private SpringPosition? spring;
    private float Moveoffe;

    public void SetSpring(Transform obj) => (father, spring) = (obj, obj.GetComponent<SpringPosition>());

    /// <summary>
    /// Turns the page if the swipe was long enough and there is one, and lets the container glide into place.
    /// </summary>
    public void SetPps(ref int page, int MaxPage)
    {
        if (!spring.Exists())
            return;
        if (Math.Abs(Moveoffe) >= ShortestSwipe)
        {
            var step = -Math.Sign(Moveoffe);
            var wanted = page + step;
            page = step > 0 ? Math.Min(wanted, MaxPage) : Math.Max(wanted, 0);
            if (page == wanted)
                spring.Target += Vector3.Left * (step * MoveValue);
            Log.Warning($"偏移量：{spring.Target.ToText()} CurPage:{page}");
        }
        spring.Enabled = true;
    }

    private void OnPress(bool pressed)
    {
        if (pressed)
        {
            Moveoffe = 0;
            return;
        }
        var pages = GameObjectManager.Instance;
        var (OldPage, page) = (pages.CurPage, pages.CurPage);
        SetPps(ref page, pages.MaxPage);
        pages.CurPage = page;
        var sound = GetComponent<Item_PackageBox>() is null ? "shuxing_huadong" : "beibao_huadong";
        if (page != OldPage)
            SoundManager.Instance.Play2DSound(sound);
    }

    private void OnDrag(Vector2 delta)
    {
        if (father.Exists())
            Moveoffe += delta.X;
    }
}
