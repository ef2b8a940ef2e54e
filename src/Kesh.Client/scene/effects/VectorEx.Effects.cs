public static partial class VectorEx
{
    public static void PlayerEffect(
        this Vector3 position, int effectId, Action<Effect>? callback = null, Transform? parent = null) =>
        ModelManager.Instance.CreateEffect(effectId, parent, effect =>
        {
            effect.SceneObject.SetActive(true);
            (effect.EffectID, effect.Position, effect.EffectPointType) = (effectId, position, EffectPointType.World);
            callback?.Invoke(effect);
            effect.PlayEffect(resetPos: false);
        });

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
