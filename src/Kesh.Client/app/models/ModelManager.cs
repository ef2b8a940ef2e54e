/// <summary>Turns asset names into live objects, from the pools.</summary>
public partial class ModelManager : MonoSingleton<ModelManager>
{
    public void CreateModel(
        string? name, Action<SceneObject?>? callback, Transform? parent, bool destroyOnChangeScene,
        Action<Pool>? poolCallback)
    {
        // TODO: load the model's pool and hand over a copy.
    }
}
