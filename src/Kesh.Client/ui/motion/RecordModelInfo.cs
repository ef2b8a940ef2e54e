/// <summary>
/// Puts a model back in its first pose when it is disabled. Scales stay, so what was hidden stays hidden.
/// </summary>
public sealed class RecordModelInfo : Component
{
    private Transform[] trans = [];

    public List<Vector3> recordInitPosition { get; } = [];

    public List<Quaternion> recordInitRotation { get; } = [];

    public List<Vector3> recordInitScale { get; } = [];

    public override void OnCreate()
    {
        trans = GetComponentsInChildren<Transform>(includeInactive: true);
        recordInitPosition.Refill(trans.Select(part => part.LocalPosition));
        recordInitRotation.Refill(trans.Select(part => part.LocalRotation));
        recordInitScale.Refill(trans.Select(part => part.LocalScale));
    }

    public override void OnDisable()
    {
        foreach (var (part, position, rotation) in trans.Zip(recordInitPosition, recordInitRotation))
            part.OrNull()?.SetLocal(position, rotation, part.LocalScale);
    }
}
