/// <summary>A fixed model on a map.</summary>
[ConfigStructAttr]
public sealed class SceneModelTemplate : ITemplate<int>
{
    public int q_ID;
    public int q_ModelId;
    public Vector3 q_Position;
    public float q_Scale;
    public float q_Rotation;
    public int q_MapId;

    public int GetKey() => q_ID;
}

/// <summary>
/// Records are also filed by q_MapId, so that a map's models come from one look-up.
/// </summary>
public sealed class SceneModelTemplateData : TemplateDict<int, SceneModelTemplate>
{
    private static readonly OrderedDictionary<int, List<SceneModelTemplate>> mapModelDic = [];

    /// <summary>
    /// Gives null, not an empty list, for a map without a group. The list is the stored one, so
    /// changing it changes what later callers get.
    /// </summary>
    public static List<SceneModelTemplate>? GetSceneModels(int mapId) => mapModelDic.GetValueOrDefault(mapId);

    public override void Clear() => mapModelDic.Clear();

    protected override void OnFinished() => mapModelDic.Regroup(Rows, model => model.q_MapId);
}
