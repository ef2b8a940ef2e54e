namespace Kesh.Engine;

/// <summary>
/// Keeps the map in step with the surfaces and obstacles, and walks the agents that have somewhere to go.
/// </summary>
internal sealed class NavWorld
{
    private readonly Roster<NavSurface> surfaces = [];
    private readonly Roster<NavObstacle> obstacles = [];
    private readonly FrameTime time = Runtime.Current.Time;
    private bool isStale;

    public NavWorld() => Runtime.Current.Schedule(FramePhase.Navigation, Step);

    public WalkTable Walkers { get; } = new();

    /// <summary>
    /// A new map after every change, so that whoever holds the old one can tell. Null without a mesh.
    /// </summary>
    public NavMap? Map
    {
        get
        {
            if (isStale)
                (isStale, field) = (false, Rebuild(field));
            return field;
        }
    }

    public void Refresh(NavSurface surface) => Enrol(surfaces, surface);

    public void Refresh(NavObstacle obstacle) => Enrol(obstacles, obstacle);

    private void Enrol<T>(Roster<T> roster, T member) where T : Component
    {
        if (member.IsActiveAndEnabled)
            roster.Add(member);
        else
            roster.Remove(member);
        isStale = true;
    }

    private NavMap? Rebuild(NavMap? old)
    {
        if (surfaces.LastOrDefault() is not { Baked: { } mesh } surface)
            return null;
        Footprint[] footprints = [.. obstacles.Select(each => each.Cover(surface.AgentRadius)).OfType<Footprint>()];
        if (old?.Mesh != mesh)
        {
            var heights = new GroundHeights(Triangle.AllOf(mesh.GroundVertices, mesh.GroundIndices));
            return new NavMap(mesh, heights, footprints);
        }
        return footprints.SequenceEqual(old.Footprints) ? old : new NavMap(mesh, old.Heights, footprints, old);
    }

    private void Step() => Walkers.Walk(this, time.Delta);
}
