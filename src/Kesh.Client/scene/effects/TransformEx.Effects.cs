public static partial class TransformEx
{
    /// <summary>
    /// Measured in the parent's space, and written before the caller's callback, which may
    /// therefore replace it.
    /// </summary>
    private static readonly Vector3 residentEffectOffset = new(0, 0, -50);

    /// <summary>
    /// The id becomes a name first, so this form also looks for an existing child and restarts it
    /// rather than adding a second.
    /// </summary>
    public static void PlayerEffect(this Transform parent, int effectId, Action<Effect>? callback = null) =>
        parent.PlayerEffectContain(ModelManager.OrPlaceholder(EffectTemplateData.GetEffect(effectId)), callback);

    public static void PlayerEffect(this Transform parent, string effectName, Action<Effect>? callback = null) =>
        parent.PlayerEffectContain(effectName, callback);

    /// <summary>Restarts the child of this name, or creates it.</summary>
    public static void PlayerEffectContain(this Transform parent, string effectName, Action<Effect>? callback = null)
    {
        if (Restart(parent, effectName, callback))
            return;
        // Here activation is the only start: unlike the resident starter, this path makes no
        // PlayEffect call.
        ModelManager.Instance.CreateEffect(effectName, parent, effect =>
        {
            effect.SceneObject.SetActive(true);
            callback?.Invoke(effect);
        });
    }

    public static void PlayerResidentEffect(
        this Transform parent, int effectId, Action<Effect>? callback = null, bool ignoreQualitySetting = false) =>
        ModelManager.Instance.PlayerResidentEffect(
            effectId, parent, ResidentStarter(parent, callback, resetPos: true), ignoreQualitySetting);

    public static void PlayerResidentEffect(
        this Transform parent, string effectName, Action<Effect>? callback = null, bool resetPos = true,
        bool ignoreQualitySetting = false) =>
        ModelManager.Instance.PlayerResidentEffect(
            effectName, parent, ResidentStarter(parent, callback, resetPos), ignoreQualitySetting);

    /// <summary>Restarts the child of this name, or creates it.</summary>
    public static void PlayerResidentEffectContain(
        this Transform parent, string effectName, Action<Effect>? callback = null, bool resetPos = true,
        bool ignoreQualitySetting = false)
    {
        // When a child is found, resetPos and ignoreQualitySetting go unused and the resident
        // offset is not written again, so the child stays where it is unless the callback moves
        // it.
        if (!Restart(parent, effectName, callback))
            parent.PlayerResidentEffect(effectName, callback, resetPos, ignoreQualitySetting);
    }

    /// <summary>Effects scale evenly, so only X counts.</summary>
    public static void SetParticleScale(this Transform target, Vector3 scale) =>
        target.GetAddComponent<Effect>().LocalScale = scale.X;

    /// <summary>
    /// False means nothing was touched and the caller must create the effect; true means the
    /// callback has already run.
    /// </summary>
    private static bool Restart(Transform parent, string effectName, Action<Effect>? callback)
    {
        if (effectName is "" || parent.Find(effectName)?.SceneObject is not { } child)
            return false;
        // Switched off first, because activating a child that is already active would change
        // nothing.
        child.SetActive(false);
        child.SetActive(true);
        callback?.Invoke(child.GetAddComponent<Effect>());
        return true;
    }

    private static Action<Effect> ResidentStarter(
        Transform parent, Action<Effect>? callback, bool resetPos) => effect =>
    {
        effect.SceneObject.SetActive(true);
        effect.Transform.LocalPosition = residentEffectOffset;
        callback?.Invoke(effect);
        // The effect can arrive after the parent has been destroyed or hidden. It is then active
        // and placed, and the callback has run, but it is not played.
        if (parent.Exists() && parent.SceneObject.ActiveInHierarchy)
            effect.PlayEffect(resetPos);
    };
}
