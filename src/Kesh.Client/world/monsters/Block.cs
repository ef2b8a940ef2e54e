/// <summary>A wall that the server raises and removes, and that paths must go round.</summary>
public class Block : MonsterObject
{
    private static readonly Vector3 ObstacleSize = new(1, 1, 0.3f);

    /// <summary>A wall neither moves nor listens to anything.</summary>
    public override void Init() { }

    public override void SetMapObjectData(com.proto.MapObject _data)
    {
        base.SetMapObjectData(_data);
        Obstruct(MainModel ?? SceneObject);
    }

    public override void OnModelLoadSuccess(SceneObject? go)
    {
        base.OnModelLoadSuccess(go);
        if (!go.Exists() || Data.absInfo is not { } live)
            return;

        Position = live.position.ToVector3();
        LocalRotation = new Vector3(0, live.direction, 0);
        // A wall has no path, so the server sends its size in that place.
        if (live.targetPosition is [var size, ..])
            Transform.LocalScale = size.ToVector3();
        go.Transform.Find("Bind")?.SceneObject.SetActive(false);
    }

    private static void Obstruct(SceneObject holder) => holder.GetAddComponent<NavObstacle>().Size = ObstacleSize;
}
