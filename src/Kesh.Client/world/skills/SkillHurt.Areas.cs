public sealed partial class SkillHurt
{
    private const int Sector = 1;
    private const int Rectangle = 2;
    private const int Circle = 3;
    /// <summary>
    /// The box reaches this far above and below its centre, so it is 10 high in all.
    /// </summary>
    private const float BoxHalfHeight = 5;
    /// <summary>
    /// Allows for rounding when float areas are summed. It is an area, not a distance.
    /// </summary>
    private const float AreaTolerance = 0.01f;

    private static int TargetLayers => Layers.Mask("Monster", "Player");

    public HashSet<MapObject> GetOverlapSphereTargets(Vector3 destination, float range) =>
        Candidates(Physics.OverlapSphere(destination, range, TargetLayers));

    public HashSet<MapObject> GetOverlapBoxTargets(Vector3 center, float width, float height)
    {
        var rotation = effect.OrNull()?.Transform.Rotation ?? Quaternion.Identity;
        // These are half sizes, so width 3 and height 4 give a box 6 wide and 8 long. Height runs
        // along Z, turned with the effect while that is live.
        var halfSize = new Vector3(width, BoxHalfHeight, height);
        return Candidates(Physics.OverlapBox(center, halfSize, rotation, TargetLayers));
    }

    /// <summary>Removes the targets that lie outside a skill's area.</summary>
    public void FilterTargets(MapObject iplayer, SkillTemplate skill, HashSet<MapObject> targets, Vector3 destination)
    {
        // A range type other than these three leaves the targets as they are.
        switch (skill.q_rangeType)
        {
            case Sector:
                FilterOutSector(targets, skill, iplayer);
                break;
            case Rectangle:
                FilterOutRect(targets, skill, iplayer);
                break;
            case Circle:
                FilterOutCircle(targets, skill, iplayer, destination);
                break;
        }
    }

    /// <summary>
    /// q_rangewidth is the full angle here, so 90 means 45 degrees to either side. Bulk lengthens
    /// the reach but does not widen the angle.
    /// </summary>
    public void FilterOutSector(HashSet<MapObject> targets, SkillTemplate skill, MapObject iplayer) =>
        targets.RemoveWhere(target =>
            !IsINSector(iplayer.Transform, target.Transform, skill.q_rangewidth / 2f, skill.q_rangedis + Bulk(target)));

    public void FilterOutRect(HashSet<MapObject> targets, SkillTemplate skill, MapObject iplayer) =>
        targets.RemoveWhere(target =>
        {
            // The minimum of 1 keeps the strip at least 2 wide and 1 long. Bulk widens both sides
            // and the far end, but not the edge at the caster. With width 4, distance 5 and a
            // monster of radius 2, it reaches 3 to each side and 6 ahead.
            var side = iplayer.Transform.Right * (Math.Max(skill.q_rangewidth / 2f, 1) + Bulk(target));
            var near = iplayer.Position;
            var far = near + iplayer.Transform.Forward * (Math.Max(skill.q_rangedis, 1) + Bulk(target));
            return !IsINRect(target.Position, far - side, far + side, near + side, near - side);
        });

    /// <summary>
    /// Measured from source, not from the caster. A target exactly at the limit is removed, whereas
    /// the sector keeps it: at range 5, a monster of radius 2 stays at 5.9 and goes at 6.
    /// </summary>
    public void FilterOutCircle(HashSet<MapObject> targets, SkillTemplate skill, MapObject iplayer, Vector3 source) =>
        targets.RemoveWhere(target =>
            source.DistanceXZ(target.Transform.LocalPosition) - Bulk(target) >= skill.q_rangedis);

    /// <param name="angle">Degrees to either side of straight ahead.</param>
    public static bool IsINSector(Transform source, Transform target, float angle, float distance) =>
        Vector3.Angle(source.Forward, target.Position - source.Position) <= angle
        && source.Position.DistanceXZ(target.Position) <= distance;

    /// <summary>Whether, seen from above, a point lies in a rectangle or on its border.</summary>
    public static bool IsINRect(Vector3 point, Vector3 farLeft, Vector3 farRight, Vector3 nearRight, Vector3 nearLeft)
    {
        // Between two opposite edges the cross products differ in sign, and on an edge one is
        // zero. Both edges of a pair must run the same way, or the test is reversed. For corners
        // (0,0) to (2,4), the point (1,1) gives 6 and -2 for the far and near edges, while (1,5)
        // gives -2 and -10 and is outside.
        return Side(farLeft, farRight) * Side(nearLeft, nearRight) <= 0
            && Side(farRight, nearRight) * Side(farLeft, nearLeft) <= 0;

        float Side(Vector3 from, Vector3 to) => Multiply(point.X, point.Z, to.X, to.Z, from.X, from.Z);
    }

    public static bool IsINTriangle(Vector3 point, Vector3 v0, Vector3 v1, Vector3 v2)
    {
        // Inside, the three partial areas add up to the whole, and outside they exceed it. For
        // (0,0), (4,0), (0,4) the whole is 8: point (1,1) gives 2 + 4 + 2, but (4,4) gives 24.
        var parts = Area(point, v0, v1) + Area(point, v1, v2) + Area(point, v2, v0);
        return Math.Abs(parts - Area(v0, v1, v2)) <= AreaTolerance;

        static float Area(Vector3 a, Vector3 b, Vector3 c) => TriangleArea(a.X, a.Z, b.X, b.Z, c.X, c.Z);
    }

    /// <summary>
    /// The absolute value makes the order of the corners irrelevant.
    /// </summary>
    public static float TriangleArea(float v0x, float v0y, float v1x, float v1y, float v2x, float v2y) =>
        Math.Abs(Multiply(v1x, v1y, v2x, v2y, v0x, v0y)) / 2;

    /// <summary>The cross product of the vectors from p0 to p1 and to p2.</summary>
    public static float Multiply(float p1x, float p1y, float p2x, float p2y, float p0x, float p0y) =>
        (p1x - p0x) * (p2y - p0y) - (p2x - p0x) * (p1y - p0y);

    // A big monster is hit before the area reaches its centre.
    private static float Bulk(MapObject target) => target.Type == ObType.Monster ? target.Radius / 2 : 0;

    private HashSet<MapObject> Candidates(List<Collider> colliders)
    {
        // Colliders without a MapObject drop out, and the set counts an object with several
        // colliders once. Without a Caster no one is excluded.
        var candidates = colliders.Select(collider => collider.GetComponent<MapObject>()).OfType<MapObject>()
            .Where(candidate => candidate.ID != Caster?.ID).ToHashSet();
        // The selected object joins even if the overlap missed it, so the set can hold a target
        // outside the area until FilterTargets is applied.
        if (UIManager.InstanceOrNull?.SelectObject is { } selected)
            candidates.Add(selected);
        return candidates;
    }
}
