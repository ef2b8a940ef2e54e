/// <summary>Turns asset names into live objects, from the pools.</summary>
public partial class ModelManager : MonoSingleton<ModelManager>
{
    public void CreateModel(
        string? name, Action<SceneObject?>? callback, Transform? parent, bool destroyOnChangeScene,
        Action<Pool>? poolCallback = null)
    {
        // TODO: load the model's pool and hand over a copy.
    }

    public void CreatePrefab(string? name, Action<SceneObject?>? callback, Transform? parent, bool destroyOnChangeScene)
    {
        // TODO: as a model.
    }

    public void CreateEffect(int id, Transform? parent, Action<Effect?>? callback, bool destroyOnChangeScene)
    {
        // TODO: take the effect from its pool.
    }

    public void CreateAnimatorController(SceneObject parent, SceneObject model, string name, Action? callback)
    {
        // TODO: call back.
    }

    public void LoadSound(string name, Action<AudioClip?>? callback)
    {
        // TODO: load the clip.
    }

    public void CreateModel(int id, Action<SceneObject?>? callback, Transform? parent, bool destroyOnChangeScene) =>
        CreateModel(ModelTemplateData.GetModelName(id), callback, parent, destroyOnChangeScene);
}
