/// <summary>Plays a sheet of pictures on a material, row by row from the top left, over and over.</summary>
public class UV : Component
{
    private const float FTime = 1;

    /// <summary>If none is given, the shared material of the object's renderer.</summary>
    public Material? material;

    /// <summary>Cells a second.</summary>
    public float scrollSpeed = 5;

    public float countX = 4;
    public float countY = 4;

    private float tempTime = FTime;
    private Vector2 offset;

    private Vector2 CellSize => new(1 / countX, 1 / countY);

    private Vector2 FirstCell => new(0, 1 - CellSize.Y);

    public override void OnFirstFrame()
    {
        material ??= GetComponent<Renderer>()?.SharedMaterial;
        material?.MainTextureScale = CellSize;
        Show(FirstCell);
    }

    public override void OnFrame()
    {
        tempTime -= Clock.Delta * scrollSpeed;
        if (tempTime >= 0)
            return;
        tempTime = FTime;
        Show(NextCell());
    }

    public void ReStart()
    {
        tempTime = FTime;
        Show(FirstCell);
    }

    private Vector2 NextCell()
    {
        const float rounding = 0.01f;
        var next = offset with { X = offset.X + CellSize.X };
        if (next.X > 1 - rounding)
            next = new Vector2(0, offset.Y - CellSize.Y);
        return next.Y < -rounding ? FirstCell : next;
    }

    private void Show(Vector2 cell)
    {
        offset = cell;
        material?.MainTextureOffset = cell;
    }
}
