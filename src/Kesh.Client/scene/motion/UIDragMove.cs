/// <summary>Hears the page that a drag has turned to.</summary>
public delegate void ED_Void(int page);

/// <summary>Turns pages when it is dragged sideways.</summary>
public class UIDragMove : Component
{
    public int MaxPage;
    public int CurPage;

    /// <summary>The least drag that turns a page, in pixels.</summary>
    public float MoveValue = 50;

    public float Moveoffe { get; private set; }

    /// <summary>Hears the page after each long enough drag.</summary>
    public ED_Void? DragMove { get; set; }

    public void OnPress(bool isPressed)
    {
        if (isPressed)
            Moveoffe = 0;
        else
            SetDragValue();
    }

    public void OnDrag(Vector2 delta) => Moveoffe += delta.X;

    public void SetDragValue()
    {
        if (Math.Abs(Moveoffe) < MoveValue)
            return;
        CurPage = Moveoffe < 0 ? Math.Min(CurPage + 1, MaxPage) : Math.Max(CurPage - 1, 0);
        DragMove?.Invoke(CurPage);
    }
}
