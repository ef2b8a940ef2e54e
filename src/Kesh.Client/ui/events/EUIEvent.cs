/// <summary>What a pointer can do to a widget.</summary>
public enum EUIEvent
{
    OnClick = 0,
    OnMouseOver = 1,
    OnMouseOut = 2,
    OnPress = 3,
    OnRelease = 4,
    OnDoubleClick = 5,
    OnPopChange = 6,
    OnPopSelect = 7,
    OnDrag = 8,
    OnDragUnPress = 9,
}
