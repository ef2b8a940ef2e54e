public static partial class VectorEx
{
    public static void PlayerEffect(
        this Vector3 position, int effectId, Action<Effect>? callback = null, Transform? parent = null) =>
        position.PlayerEffect(effectId, static (effect, callback) => callback?.Invoke(effect), callback, parent);

    /// <summary>
    /// Plays an effect here, as the other form does, with a callback that reaches what it needs through
    /// <paramref name="state"/>, so that it can be static: an effect whose pool is ready then makes no closure.
    /// </summary>
    public static void PlayerEffect<TState>(
        this Vector3 position, int effectId, Action<Effect, TState> callback, TState state, Transform? parent = null)
    {
        if (ModelManager.Instance.TryTakeReadyEffect(effectId, destroyOnChangeScene: true, out var ready, parent))
        {
            if (ready is not null)
                Start(ready, position, effectId, callback, state);
        }
        else
        {
            Await(position, effectId, callback, state, parent);
        }

        // Apart, since a closure's variables are made as the method that captures them begins.
        static void Await(
            Vector3 position, int effectId, Action<Effect, TState> callback, TState state, Transform? parent) =>
            ModelManager.Instance.CreateEffect(
                effectId, parent, effect => Start(effect, position, effectId, callback, state));

        static void Start(Effect effect, Vector3 position, int effectId, Action<Effect, TState> callback, TState state)
        {
            effect.SceneObject.SetActive(true);
            (effect.EffectID, effect.Position, effect.EffectPointType) = (effectId, position, EffectPointType.World);
            callback(effect, state);
            effect.PlayEffect(resetPos: false);
        }
    }

    public static void PlayerResidentEffect(
        this Vector3 position, int effectId, Action<Effect>? callback = null, Transform? parent = null,
        bool resetPos = true, bool ignoreQualitySetting = false) =>
        ModelManager.Instance.PlayerResidentEffect(
            effectId, parent, ResidentStarter(position, effectId, callback, resetPos), ignoreQualitySetting);

    public static void PlayerResidentEffect(
        this Vector3 position, string effectName, Action<Effect>? callback = null, Transform? parent = null,
        bool resetPos = true, bool ignoreQualitySetting = false) =>
        ModelManager.Instance.PlayerResidentEffect(
            effectName, parent, ResidentStarter(position, null, callback, resetPos), ignoreQualitySetting);

    /// <summary>Stands a model at this position. The callback has it before it is placed.</summary>
    public static void PlayModel(this Vector3 position, string modelName, Action<SceneObject?>? callback = null) =>
        ModelManager.Instance.CreateModel(modelName, model =>
        {
            callback?.Invoke(model);
            if (!model.Exists())
                return;
            model.Transform.SetParentWithLayer(PoolManager.Instance.RootObject);
            model.SetActiveScale(true);
            model.Transform.Position = position;
        });

    private static Action<Effect> ResidentStarter(
        Vector3 position, int? effectId, Action<Effect>? callback, bool resetPos) => effect =>
    {
        effect.SceneObject.SetActive(true);
        (effect.EffectPointType, effect.EffectID) = (EffectPointType.World, effectId ?? effect.EffectID);
        callback?.Invoke(effect);
        effect.PlayEffect(resetPos);
        effect.Position = position;
    };
}
