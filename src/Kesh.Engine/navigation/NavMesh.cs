namespace Kesh.Engine;

/// <summary>What the packer bakes for a <see cref="NavSurface"/>: where agents may walk, and at what height.</summary>
/// <remarks>
/// The two are kept apart so that routes are searched among a few large triangles however finely the ground rolls. The
/// price is a single storey: where ground lies over ground, the upper is walked on.
/// </remarks>
[Stored]
public sealed class NavMesh
{
    /// <summary>The X and Z of the walkable area's corners, in the world.</summary>
    [Stored]
    public Vector2[] Vertices { get; set; } = [];

    /// <summary>Three of <see cref="Vertices"/> for each triangle.</summary>
    [Stored]
    public int[] Indices { get; set; } = [];

    [Stored]
    public Vector3[] GroundVertices { get; set; } = [];

    /// <summary>Three of <see cref="GroundVertices"/> for each triangle that gives height.</summary>
    [Stored]
    public int[] GroundIndices { get; set; } = [];
}
