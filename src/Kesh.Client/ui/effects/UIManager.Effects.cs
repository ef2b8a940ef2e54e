using System.Collections;
using Kesh.Widgets;

// Effects in windows. They keep the scale of their asset: locaS is accepted and not applied.
public partial class UIManager
{
    /// <summary>Plays an effect under an element, sorted against the widget <paramref name="uiquenen"/>.</summary>
    /// <remarks>It loops unless it has both <paramref name="autoDestroy"/> and a <paramref name="lasttime"/>.</remarks>
    public void PlayUIEffect(
        int effectId, Transform parent, Widget? uiquenen, Vector3 localP = default, Vector3 locaS = default,
        bool autoDestroy = true, Action? onEffectFinished = null, float lasttime = 0, Vector3 rotate = default,
        bool ignoreQualitySetting = false, Action<Effect>? createCallBack = null)
    {
        var settings = new UIEffectSettings(parent, uiquenen, localP, autoDestroy, onEffectFinished, lasttime, rotate);
        parent.PlayerResidentEffect(effectId, Prepare, ignoreQualitySetting);

        void Prepare(Effect effect)
        {
            EffectCallback(effect, settings);
            createCallBack?.Invoke(effect);
        }
    }

    public void PlayUIEffect(
        string effectName, Transform parent, Widget? uiquenen, Vector3 localP = default, Vector3 locaS = default,
        bool autoDestroy = true, Action? onEffectFinished = null, float lasttime = 0, Vector3 rotate = default)
    {
        var settings = new UIEffectSettings(parent, uiquenen, localP, autoDestroy, onEffectFinished, lasttime, rotate);
        parent.PlayerResidentEffect(
            effectName, effect => EffectCallback(effect, settings), resetPos: false, ignoreQualitySetting: false);
    }

    /// <summary>Shows again the copy that the parent already has, or else plays a new one.</summary>
    public void PlayUIEffectContain(
        int effectId, Transform parent, Widget? uiquenen, Vector3 localP = default, Vector3 locaS = default,
        bool autoDestroy = true, Action? onEffectFinished = null, float lasttime = 0, Vector3 rotate = default,
        bool ignoreQualitySetting = false, Action<Effect>? createCallBack = null)
    {
        if (EffectTemplateData.GetEffect(effectId) is { Length: > 0 } name && parent.Find(name) is { } copy)
        {
            onEffectFinished?.Invoke();
            createCallBack?.Invoke(copy.GetAddComponent<Effect>());
            copy.SceneObject.SetActive(true);
            return;
        }
        PlayUIEffect(
            effectId, parent, uiquenen, localP, locaS, autoDestroy, onEffectFinished, lasttime, rotate,
            ignoreQualitySetting, createCallBack);
    }

    public void EffectCallback(Effect effect, UIEffectSettings settings)
    {
        effect.EffectPointType = EffectPointType.BodyPointFollow;
        effect.GetComponent<UISortParticle>()?.TargetWidget = settings.SortAgainst;
        effect.EndCallback = settings.Finished ?? effect.EndCallback;
        if (settings is { AutoDestroy: true, Seconds: > 0 })
            effect.SetLastTime((int)(settings.Seconds * 1000));
        else
            effect.Loop = true;

        settings.Parent.FindInParents<ParticleSystemClipper>()?.Clip(settings.Parent.SceneObject);
        effect.Transform.FirstOrDefault()?.SceneObject.SetActive(true);
        (effect.LocalPosition, effect.Transform.EulerAngles) = (settings.Position, settings.Rotation);
        if (effect.GetComponentInChildren<ParticleAutoHide>() is null)
            effect.SceneObject.AddComponent<ParticleAutoHide>();
    }

    /// <summary>A routine that destroys an object after twice the delay, or with a negative one never.</summary>
    public IEnumerator DestroyUIEffect(SceneObject? effect, float delay)
    {
        if (!effect.Exists() || delay < 0)
            yield break;
        yield return Yielders.WaitForSeconds(delay);
        effect.DestroyLater(delay);
    }
}

/// <summary>What a request for an effect in a window carries until the effect exists.</summary>
public sealed record UIEffectSettings(
    Transform Parent, Widget? SortAgainst, Vector3 Position, bool AutoDestroy, Action? Finished, float Seconds,
    Vector3 Rotation);
