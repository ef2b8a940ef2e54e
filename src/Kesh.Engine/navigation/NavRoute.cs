namespace Kesh.Engine;

public enum RouteStatus
{
    /// <summary>There is no route, and there are no corners.</summary>
    None,

    /// <summary>The goal is cut off; the route ends as near to it as one can get.</summary>
    Partial,
    Complete,
}

/// <summary>A way over the nav mesh. One route can be filled again and again.</summary>
public sealed class NavRoute
{
    private readonly List<Vector3> corners = new(16);

    public RouteStatus Status { get; internal set; }

    /// <summary>The agent that walks this route, told when it is cleared.</summary>
    internal NavAgent? Walker { get; init; }

    /// <summary>The start, each point at which the way turns, and the end.</summary>
    public IReadOnlyList<Vector3> Corners => corners;

    /// <summary>The length as seen from above.</summary>
    public float Length => LengthFrom(0);

    public void Clear()
    {
        corners.Clear();
        Status = RouteStatus.None;
        Walker?.RouteCleared();
    }

    internal void Add(Vector3 corner) => corners.Add(corner);

    internal void CopyFrom(NavRoute other)
    {
        corners.Clear();
        corners.AddRange(other.corners);
        Status = other.Status;
    }

    internal float LengthFrom(int corner)
    {
        var length = 0f;
        for (var i = corner + 1; i < corners.Count; i++)
            length += (corners[i] - corners[i - 1]).Flat.Length();
        return length;
    }
}
