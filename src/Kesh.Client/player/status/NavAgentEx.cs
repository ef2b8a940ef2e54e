/// <summary>What the movement states ask of a nav-mesh agent time and again.</summary>
public static class NavAgentEx
{
    /// <summary>The server counts speeds in thousandths of a unit a second.</summary>
    public const float ServerSpeedUnit = 1000;

    public static void SetServerSpeed(this NavAgent agent, int speed) => agent.Speed = speed / ServerSpeedUnit;

    /// <summary>Puts a working agent back on the mesh if it has left it, and says whether it can walk.</summary>
    public static bool FindFooting(this NavAgent agent) =>
        agent.IsActiveAndEnabled && (agent.IsOnNavMesh || agent.Warp(agent.Transform.Position));
}
