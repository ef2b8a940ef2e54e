using Kesh.Widgets;

/// <summary>A grid in which one cell of each line lies at a distance of its own from the cell before it.</summary>
public sealed class UIGridExtension : Grid
{
    public float width;
    public int index;

    protected override Vector2 CellPosition(int inLine, int line)
    {
        if (inLine != index)
            return base.CellPosition(inLine, line);
        var along = Arrangement == GridArrangement.Horizontal ? Vector2.UnitX : -Vector2.UnitY;
        return base.CellPosition(inLine - 1, line) + along * width;
    }
}
