/*
 * Keeps a map's configured models in the scene only while the main player is near them.
 * InitCofigModel starts the near ones at once and puts the rest into OutAbsInfoList; after that,
 * CheckSceneModelEnter moves rows between that list and SceneModelList as the player moves.
 * Creation ends in a callback, so a row whose model is under way is in neither collection until
 * PlaceSceneModel records it. CreateSceneModelPool is a coroutine that empties ModelPoolList,
 * where InitCofigModel queues the models of postponed rows. ClearAllSceneModel empties both
 * collections but leaves that queue alone.
 */
using System.Collections;

public partial class SceneManager
{
    private const float ReachOnArrival = 20;
    private const float Reach = 25;

    // Counts the clears, so that a model which arrives after one is not put on the next map.
    private int modelGeneration;

    /// <summary>The scene models that wait for the main player to come near.</summary>
    public static List<SceneModelTemplate> OutAbsInfoList { get; } = [];

    public Dictionary<SceneModelTemplate, SceneObject> SceneModelList { get; } = [];

    public int currentCofigModelMapId { get; private set; }

    /// <summary>The models whose pools are to be made ahead of their first use.</summary>
    public Queue<int> ModelPoolList { get; } = new();

    public void InitCofigModel(int mapId)
    {
        // A clear sets the id back to 0, so the same map can be set up again after one. For that
        // reason the id is also assigned below the clear, not above it.
        if (mapId == currentCofigModelMapId)
            return;
        ClearAllSceneModel();
        currentCofigModelMapId = mapId;
        foreach (var row in SceneModelTemplateData.GetSceneModels(mapId) ?? [])
        {
            // A row at a distance of 22 is postponed here, yet a later check can start it without
            // the player moving, since 22 is within Reach.
            if (IsWithin(ReachOnArrival, row))
            {
                CreateSceneModel(row);
                continue;
            }
            Postpone(row);
            AddModelPool(row.q_ModelId);
        }
    }

    /// <summary>Starts at most one model that has come within reach, and gives back all that have left it.</summary>
    public void CheckSceneModelEnter()
    {
        if (OutAbsInfoList.Find(static row => IsWithin(Reach, row)) is { } near)
        {
            // Taken off the list before its model arrives, so that the next check does not ask for
            // it again.
            OutAbsInfoList.Remove(near);
            CreateSceneModel(near);
        }

        // A Dictionary allows Remove during its own enumeration; adding a row in this loop would
        // throw.
        foreach (var (row, model) in SceneModelList)
        {
            if (IsWithin(Reach, row))
                continue;
            model.BackPool();
            Postpone(row);
            SceneModelList.Remove(row);
        }
    }

    public void ClearAllSceneModel()
    {
        foreach (var model in SceneModelList.Values)
            model.BackPool();
        SceneModelList.Clear();
        OutAbsInfoList.Clear();
        currentCofigModelMapId = 0;
        modelGeneration++;
    }

    public void AddModelPool(int modelId)
    {
        if (!ModelPoolList.Contains(modelId))
            ModelPoolList.Enqueue(modelId);
    }

    /// <summary>Works off the queue of pools, with a frame between two of them.</summary>
    public IEnumerator CreateSceneModelPool()
    {
        yield return null;
        while (ModelPoolList.TryDequeue(out var modelId))
        {
            yield return CreateModelPool(ModelTemplateData.GetModelName(modelId));
            yield return null;
        }
    }

    private static IEnumerator CreateModelPool(string? name)
    {
        var pools = PoolManager.Instance;
        if (string.IsNullOrEmpty(name) || pools.HasThisPool(name))
            yield break;
        yield return AssetLoader.CreatePool<SceneObject>(name);
        pools.GetPool(name)?.DestroyOnChangeScene = true;
    }

    /// <summary>
    /// Height is ignored and the limit itself counts as within. With no main player, each row
    /// counts as near.
    /// </summary>
    private static bool IsWithin(float distance, SceneModelTemplate row) =>
        Player.MainPlayerOrNull is not { } player || player.Position.DistanceXZ(row.q_Position) <= distance;

    private static void Postpone(SceneModelTemplate row)
    {
        if (!OutAbsInfoList.Contains(row))
            OutAbsInfoList.Add(row);
    }

    private void CreateSceneModel(SceneModelTemplate row)
    {
        // The callback compares this copy with the field as it is by then: 4 here and 5 there
        // means that a clear came between.
        var generation = modelGeneration;
        ModelManager.Instance.CreateModel(row.q_ModelId, model =>
        {
            if (model is not null && generation == modelGeneration)
                PlaceSceneModel(row, model);
            else
                model.BackPool();
        });
    }

    private void PlaceSceneModel(SceneModelTemplate row, SceneObject model)
    {
        var place = model.Transform;
        place.SetParent(PoolManager.Instance.RootObject);
        place.Position = row.q_Position;
        place.Rotation = Quaternion.Euler(0, row.q_Rotation, 0);
        place.LocalScale = new Vector3(row.q_Scale);
        model.GetAddComponent<GameBaseObject>();
        model.SetActive(true);
        model.SetLayerRecursively(Layers.IndexOf("Monster"));
        SceneModelList[row] = model;
    }
}
