public static partial class GameObjectEx
{
    public static void PlayerEffect(this SceneObject parent, int effectId, Action<Effect>? callback = null) =>
        ModelManager.Instance.CreateEffect(effectId, parent.Transform, Starter(effectId, callback));

    public static void PlayerResidentEffect(
        this SceneObject parent, int effectId, Action<Effect>? callback = null, bool ignoreQualitySetting = false) =>
        ModelManager.Instance.PlayerResidentEffect(
            effectId, parent.Transform, Starter(effectId, callback), ignoreQualitySetting);

    /// <summary>
    /// Builds the callback that runs once the effect is delivered. The caller's callback comes
    /// after the activation and the id, so it can override both, and before PlayEffect, so settings
    /// such as Loop are in place when playing starts.
    /// </summary>
    private static Action<Effect> Starter(int effectId, Action<Effect>? callback) => effect =>
    {
        effect.SceneObject.SetActive(true);
        effect.EffectID = effectId;
        callback?.Invoke(effect);
        effect.PlayEffect(resetPos: true);
    };
}
