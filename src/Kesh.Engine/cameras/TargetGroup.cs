namespace Kesh.Engine;

/// <summary>A member of a <see cref="TargetGroup"/>: a ball round a transform, and how hard it pulls.</summary>
[Stored]
public sealed class GroupMember
{
    [Stored] public Transform? Target { get; set; }

    [Stored] public float Weight { get; set; } = 1;

    [Stored] public float Radius { get; set; }

    internal bool Counts => Weight > 0 && Target.Exists();
}

/// <summary>Keeps its transform at the weighted average of its members, for cameras to follow and look at.</summary>
/// <remarks>Members that are gone or weigh nothing do not count; with none left the group stays where it is.</remarks>
public sealed class TargetGroup : Component
{
    [Stored] public List<GroupMember> Members { get; set; } = [];

    /// <summary>The radius of the ball round the group's position that holds all its members.</summary>
    public float Radius => Members.Where(member => member.Counts)
        .Select(member => Vector3.Distance(member.Target!.Position, Transform.Position) + member.Radius)
        .DefaultIfEmpty().Max();

    public override void OnEnable() => Runtime.Service<CameraDirector>().Groups.Add(this);

    public override void OnDisable() => Runtime.Service<CameraDirector>().Groups.Remove(this);

    internal void Centre()
    {
        var (sum, weight) = (Vector3.Zero, 0f);
        foreach (var member in Members)
        {
            if (member.Counts)
                (sum, weight) = (sum + member.Target!.Position * member.Weight, weight + member.Weight);
        }
        if (weight > 0)
            Transform.Position = sum / weight;
    }
}
