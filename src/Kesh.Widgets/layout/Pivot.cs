namespace Kesh.Widgets;

/// <summary>One of the nine points of a rectangle: its corners, the middles of its sides and its centre.</summary>
public enum Pivot
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}

public static class Pivots
{
    extension(Pivot pivot)
    {
        /// <summary>Where the point lies, from (0, 0) at the bottom left to (1, 1) at the top right.</summary>
        public Vector2 Offset => new((int)pivot % 3 / 2f, 1 - (int)pivot / 3 / 2f);
    }
}
