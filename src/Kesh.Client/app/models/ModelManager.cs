using System.Collections;
using Kesh.Widgets;

/// <summary>Turns asset names and table ids into live models, effects and sounds, taken from the pools.</summary>
/// <remarks>
/// A callback runs at once if the pool exists, and otherwise when the asset has been loaded. For a model or an effect
/// that cannot be loaded it does not run at all.
/// </remarks>
public sealed class ModelManager : MonoSingleton<ModelManager>
{
    /// <summary>The template that stands in for a model or an effect without a name.</summary>
    public const string Placeholder = "m_empty";

    private static bool ShowsEffects => LocalSetting.SysSetting.qualityLevel != 0;

    public void CreateModel(
        int modelId, Action<SceneObject?>? callback, Transform? parent = null, bool destroyOnChangeScene = true,
        Action<Pool>? poolCallback = null) =>
        CreateModel(ModelTemplateData.GetModelName(modelId), callback, parent, destroyOnChangeScene, poolCallback);

    public void CreatePrefab(
        string? name, Action<SceneObject?>? callback, Transform? parent = null, bool destroyOnChangeScene = true,
        Action<Pool>? poolCallback = null) => CreateModel(name, callback, parent, destroyOnChangeScene, poolCallback);

    /// <summary>
    /// A model's pool always goes with the map, whatever <paramref name="destroyOnChangeScene"/> says.
    /// </summary>
    public void CreateModel(
        string? name, Action<SceneObject?>? callback, Transform? parent = null, bool destroyOnChangeScene = true,
        Action<Pool>? poolCallback = null)
    {
        // Most models come from a pool that is ready: only the wait for one needs a callback.
        if (TryTakeModel(name, out var model, parent, poolCallback))
        {
            if (model is not null)
                callback?.Invoke(model);
        }
        else
        {
            AwaitModel(OrPlaceholder(name), callback, parent, poolCallback);
        }
    }

    /// <summary>
    /// Takes a copy of the model at once if its pool is ready, as <see cref="CreateModel(string?, Action{SceneObject?}?, Transform?, bool, Action{Pool}?)"/>
    /// would hand it over, and tells whether it was.
    /// </summary>
    /// <remarks>
    /// The copy is null when a ready pool could not make one; <see cref="CreateModel(string?, Action{SceneObject?}?, Transform?, bool, Action{Pool}?)"/>
    /// would not call back then either.
    /// </remarks>
    public static bool TryTakeModel(
        string? name, out SceneObject? model, Transform? parent = null, Action<Pool>? poolCallback = null)
    {
        model = null;
        if (PoolOf(OrPlaceholder(name)) is not { BaseObject: not null } ready)
            return false;
        model = TakeModel(ready, OrPlaceholder(name), poolCallback, parent);
        return true;
    }
    public void CreateEffect(
        int effectId, Transform? parent, Action<Effect>? callback, bool destroyOnChangeScene = true)
        => CreateEffect(OrPlaceholder(EffectTemplateData.GetEffect(effectId)), parent, callback, destroyOnChangeScene);

    public void CreateEffect(
        string? name, Transform? parent, Action<Effect>? callback, bool destroyOnChangeScene = true)
    {
        // Most effects are played again from a pool that is ready: only the wait for one needs a callback.
        if (PoolOf(name) is { BaseObject: not null } ready)
            TakeEffect(ready, parent, callback, destroyOnChangeScene);
        else
            AwaitEffect(name, parent, callback, destroyOnChangeScene);
    }

    /// <summary>
    /// Takes a copy of the effect at once if its pool is ready, as <see cref="CreateEffect(int, Transform?, Action{Effect}?, bool)"/>
    /// would hand it over, and tells whether it was.
    /// </summary>
    /// <remarks>The copy is null when a ready pool could not make one.</remarks>
    public bool TryTakeReadyEffect(int effectId, bool destroyOnChangeScene, out Effect? effect, Transform? parent = null)
    {
        effect = null;
        if (PoolOf(OrPlaceholder(EffectTemplateData.GetEffect(effectId))) is not { BaseObject: not null } ready)
            return false;
        effect = TakeEffect(ready, parent, destroyOnChangeScene);
        return true;
    }

    /// <summary>An effect that draws in the order of a widget. At the lowest quality there is none.</summary>
    public void CreateUIEffect(
        string? name, Transform? parent, Widget? sortWith, Action<Effect>? callback, bool destroyOnChangeScene = true)
    {
        if (ShowsEffects)
            CreateEffect(name, parent, Sort, destroyOnChangeScene);

        void Sort(Effect effect)
        {
            var sorter = effect.SceneObject.GetComponentInChildren<UISortParticle>(includeInactive: true);
            if (sortWith.Exists())
                sorter?.TargetWidget = sortWith;
            callback?.Invoke(effect);
        }
    }

    public void PlayerResidentEffect(
        int effectId, Transform? parent, Action<Effect>? callback, bool ignoreQualitySetting = false)
    {
        if (EffectTemplateData.GetEffect(effectId) is { Length: > 0 } name)
            PlayerResidentEffect(name, parent, callback, ignoreQualitySetting);
    }

    /// <summary>
    /// An effect whose pool outlives the map. At the lowest quality there is none, unless insisted on.
    /// </summary>
    public void PlayerResidentEffect(
        string? name, Transform? parent, Action<Effect>? callback, bool ignoreQualitySetting = false)
    {
        if (ignoreQualitySetting || ShowsEffects)
            CreateEffect(name, parent, callback, destroyOnChangeScene: false);
    }

    /// <summary>Models carry their own controllers, so there is nothing to wait for.</summary>
    public void CreateAnimatorController(
        SceneObject? parent, SceneObject? model, string? controllerName, Action? callback) => callback?.Invoke();

    /// <summary>Calls back with the clip, which is shared, or with null if it cannot be loaded.</summary>
    public void LoadSound(string? name, Action<AudioClip?>? callback)
    {
        if (TryTakeSound(name, out var ready, callback is not null))
            callback?.Invoke(ready);
        else
            AwaitSound(name, callback);
    }

    /// <summary>
    /// Takes a clip whose pool is loaded already, as <see cref="LoadSound"/> would hand it over, and tells whether it
    /// was. A sound played again is played this way, with no callback to make.
    /// </summary>
    public static bool TryTakeSound(string? name, out AudioClip? clip, bool isWanted = true)
    {
        var ready = PoolOf(name) is { BaseObject: not null } pool ? pool : null;
        clip = ready is null ? null : TakeSound(ready, isWanted);
        return ready is not null;
    }

    /// <summary>Puts a fresh copy in its place, activates it and hands it over.</summary>
    public void SetDefaltInfo(SceneObject? copy, Action<SceneObject?>? callback, Transform? parent)
    {
        if (!copy.Exists())
            return;
        Place(copy, parent);
        copy.SetActive(true);
        callback?.Invoke(copy);
    }

    internal static string OrPlaceholder(string? name) => string.IsNullOrEmpty(name) ? Placeholder : name;

    private static void Place(SceneObject copy, Transform? parent)
    {
        if (parent.Exists())
            copy.Transform.SetParentWithLayer(parent, reset: true);
    }

    private static Pool? PoolOf(string? name) =>
        name is not null && PoolManager.InstanceOrNull is { } pools && pools.HasThisPool(name)
            ? pools.GetPool(name)
            : null;

    // Apart, so that its callback is made only for a clip that must be loaded first.
    private void AwaitSound(string? name, Action<AudioClip?>? callback) =>
        RunRoutine(AwaitPool<AudioClip>(name, pool => callback?.Invoke(TakeSound(pool, callback is not null))));

    private static AudioClip? TakeSound(Pool? pool, bool isWanted)
    {
        pool?.DestroyOnChangeScene = true;
        var clip = pool?.GetObject() as AudioClip;
        if (pool is not null && (clip is null || !isWanted))
            Log.Error("AudioClip未创建出来");
        return clip;
    }

    private static IEnumerator AwaitPool<T>(string? name, Action<Pool?> use) where T : EngineObject
    {
        yield return AssetLoader.CreatePool<T>(name);
        use(PoolOf(name));
    }

    private static void TakeEffect(Pool? pool, Transform? parent, Action<Effect>? callback, bool destroyOnChangeScene)
    {
        if (TakeEffect(pool, parent, destroyOnChangeScene) is { } effect)
            callback?.Invoke(effect);
    }

    private static Effect? TakeEffect(Pool? pool, Transform? parent, bool destroyOnChangeScene)
    {
        if (pool is null)
            return null;
        pool.DestroyOnChangeScene = destroyOnChangeScene;
        if (pool.GetObject() is not SceneObject copy)
        {
            Log.Error("特效未创建出来");
            return null;
        }
        var effect = copy.GetAddComponent<Effect>();
        Place(copy, parent);
        effect.Init(copy);
        return effect;
    }

    private void AwaitEffect(string? name, Transform? parent, Action<Effect>? callback, bool destroyOnChangeScene) =>
        RunRoutine(AwaitPool<SceneObject>(name, pool => TakeEffect(pool, parent, callback, destroyOnChangeScene)));

    private static SceneObject? TakeModel(Pool pool, string name, Action<Pool>? poolCallback, Transform? parent)
    {
        pool.DestroyOnChangeScene = true;
        poolCallback?.Invoke(pool);
        if (pool.GetObject() is not SceneObject copy)
        {
            Log.Error($"模型{name}未创建出来");
            return null;
        }
        if (!copy.Exists())
            return null;
        Place(copy, parent);
        copy.SetActive(true);
        return copy;
    }

    private void AwaitModel(string name, Action<SceneObject?>? callback, Transform? parent, Action<Pool>? poolCallback) =>
        RunRoutine(AwaitPool<SceneObject>(name, pool =>
        {
            if (pool is null)
            {
                Log.Error($"获取缓存池失败：{name}");
                callback?.Invoke(null);
            }
            else if (TakeModel(pool, name, poolCallback, parent) is { } model)
            {
                callback?.Invoke(model);
            }
        }));
}
