namespace Kesh.Engine;

/// <summary>Gives a scene its nav mesh, which the packer bakes from the scene's colliders.</summary>
/// <remarks>
/// Mesh and box colliders on the <see cref="GroundLayers"/> are the ground. Every other solid collider in an agent's
/// way is an obstacle, unless it belongs to a <see cref="NavAgent"/> or a <see cref="NavObstacle"/>.
/// </remarks>
public sealed class NavSurface : Component
{
    [Stored]
    public string[] GroundLayers { get; set; } = [];

    /// <summary>Colliders on these layers are no obstacles.</summary>
    [Stored]
    public string[] IgnoredLayers { get; set; } = [];

    /// <summary>How far agents keep from walls and edges.</summary>
    [Stored]
    public float AgentRadius { get; set; } = 0.5f;

    /// <summary>Agents pass under whatever hangs higher than this.</summary>
    [Stored]
    public float AgentHeight { get; set; } = 2;

    /// <summary>Agents step over whatever is lower than this.</summary>
    [Stored]
    public float StepHeight { get; set; } = 0.3f;

    /// <summary>The steepest ground, in degrees, that can be walked on.</summary>
    [Stored]
    public float MaxSlope { get; set; } = 45;

    /// <summary>
    /// The baked result. It is taken up when the surface is enabled; of several surfaces the latest holds.
    /// </summary>
    [Stored]
    public NavMesh? Baked { get; set; }

    public override void OnEnable() => Runtime.Service<NavWorld>().Refresh(this);

    public override void OnDisable() => Runtime.Service<NavWorld>().Refresh(this);
}
