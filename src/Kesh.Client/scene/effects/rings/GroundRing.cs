/// <summary>A ring that a projector throws on the ground under its object.</summary>
public abstract class GroundRing : Component
{
    protected static readonly Vector3 Downwards = new(90, 0, 0);

    public Material? material;
    public Color defaultColor = Color.White;

    protected Projector projector = null!;

    public Color Color
    {
        get => projector.Material?.Color ?? defaultColor;
        set => projector.Material?.Color = value;
    }

    protected void Project(Material? picture)
    {
        projector = SceneObject.GetAddComponent<Projector>();
        projector.Material = picture;
        Color = defaultColor;
    }

    /// <summary>The box reaches from above the object to below it, so the ring follows a slope.</summary>
    protected void ShapeProjector() => (projector.NearPlane, projector.FarPlane, projector.AspectRatio) = (-2, 1, 1);
}
