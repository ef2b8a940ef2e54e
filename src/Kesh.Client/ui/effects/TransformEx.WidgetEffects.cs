/*
 * Plays looping effects as children of a widget, by effect name. PlayerUIEffect requests the
 * effect and does the rest in Arrive, once it exists: old children go first, then Attach parents,
 * sorts and clips it, Loop starts it, and the caller's callback runs last. PlayerUIEffectContain
 * takes that path only when Restart finds no child to reuse.
 */
using Kesh.Widgets;

public static partial class TransformEx
{
    /// <summary>
    /// Loops an effect on a widget, sorted and clipped with it, in place of any effect of the same name.
    /// </summary>
    /// <param name="clearAll">Whether all of the widget's other children go too.</param>
    public static void PlayerUIEffect(
        this Widget? widget, string? effectName, Action<Effect>? callback = null, bool clearAll = false,
        bool ignoreQualitySetting = false)
    {
        if (!widget.Exists())
            return;
        var name = ModelManager.OrPlaceholder(effectName);
        ModelManager.Instance.PlayerResidentEffect(name, parent: null, Arrive, ignoreQualitySetting);

        void Arrive(Effect effect)
        {
            // The widget is checked again because it can disappear between the request and the
            // arrival; the effect then has no place to go and is destroyed, without the callback.
            if (!widget.Exists())
            {
                effect.Destroy();
                return;
            }
            // Removal waits for the arrival, so the old effect stays until its replacement is
            // there. It must come before Attach, or the new effect would be removed as well.
            if (clearAll)
                widget.ClearEffects();
            else
                ReturnChildren(widget.Transform, name);
            Attach(effect, widget);
            Loop(effect, widget);
            callback?.Invoke(effect);
        }
    }

    /// <summary>Restarts the widget's child of this name, or creates it.</summary>
    public static void PlayerUIEffectContain(
        this Widget? widget, string? effectName, Action<Effect>? callback = null, bool clearAll = false,
        bool ignoreQualitySetting = false)
    {
        if (widget.Exists() && !Restart(widget.Transform, ModelManager.OrPlaceholder(effectName), callback))
            widget.PlayerUIEffect(effectName, callback, clearAll, ignoreQualitySetting);
    }

    /// <summary>
    /// Removes all of a widget's children. Pooled effects go back unclipped, ready for any other place.
    /// </summary>
    internal static void ClearEffects(this Widget widget)
    {
        // Clip areas are reset while the children still hang here, since the loop finds them
        // through the widget.
        if (widget.Transform.FindInParents<ParticleSystemClipper>() is { } clipper)
        {
            foreach (var child in widget.Transform)
                clipper.ResetClipArea(child.SceneObject);
        }
        widget.SceneObject.DestroyChildsPool(destroyAllChildren: true);
    }

    private static void ReturnChildren(Transform parent, string name)
    {
        // The matches are copied to a list first, so returning one cannot disturb the walk over
        // the parent's children.
        foreach (var child in parent.Where(child => child.Name == name).ToList())
            child.SceneObject.BackPool();
    }

    private static void Attach(Effect effect, Widget widget)
    {
        var (copy, place) = (effect.SceneObject, effect.Transform);
        place.FirstOrDefault()?.SceneObject.SetActive(true);
        place.SetParentWithLayer(widget.Transform);
        effect.EffectPointType = EffectPointType.BodyPointFollow;
        copy.SetActive(true);
        (effect.Loop, place.LocalPosition, place.LocalScale) = (true, Vector3.Zero, Vector3.One);

        // A sorter already on the copy, even an inactive one, is reused, so repeated use adds no
        // second one.
        var sorter = copy.GetComponentInChildren<UISortParticle>(includeInactive: true)
            ?? copy.AddComponent(new UISortParticle { infrontOfMe = false });
        sorter.TargetWidget = widget;
        widget.Transform.FindInParents<ParticleSystemClipper>()?.Clip(widget.SceneObject);
    }

    private static void Loop(Effect effect, Widget widget)
    {
        if (widget.SceneObject.ActiveInHierarchy)
            effect.PlayEffect(resetPos: true);
        effect.Loop = true;
        if (effect.SceneObject.GetComponentInChildren<ParticleAutoHide>(includeInactive: true) is null)
            effect.SceneObject.AddComponent<ParticleAutoHide>();
    }
}
