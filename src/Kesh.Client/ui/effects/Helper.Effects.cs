/*
 * Attaches effects and badges to widgets. Both are looked up by name among the children first and
 * reused; a new one is requested only when it is to be shown, and finished in a callback.
 */
using System.Collections;
using Kesh.Widgets;

public sealed partial class Helper
{
    private const int BadgeIconLift = 10;

    /// <summary>Makes this effect the widget's only child; an id of 0 or less leaves none.</summary>
    /// <param name="callback">Not called for an effect that the widget has already.</param>
    public void SetItemEffect(Widget widget, int effectId, Action<Effect>? callback = null)
    {
        if (effectId <= 0)
        {
            widget.ClearEffects();
            return;
        }
        // An id without a name leaves the current effects as they are.
        if (EffectTemplateData.GetEffect(effectId) is not { Length: > 0 } name)
            return;
        if (widget.Transform.Find(name)?.SceneObject is not { } existing)
        {
            widget.PlayerUIEffect(name, callback, clearAll: true);
            return;
        }
        existing.SetActiveScale(true);
        // With no clipper above the widget, the reused effect must not keep clipping values in its
        // materials.
        if (widget.Transform.FindInParents<ParticleSystemClipper>() is null)
            Unclip(existing);
    }

    public void SetRedPointShow(Transform? owner, Vector3 position, bool show)
    {
        if (!owner.Exists())
            return;
        try
        {
            if (owner.Find(TransformEx.BadgeName) is { } existing)
            {
                // An existing badge is moved even while it is being hidden.
                existing.SceneObject.SetActive(show);
                existing.LocalPosition = position;
            }
            else if (show)
            {
                owner.RequestBadge(badge => PlaceBadge(badge.Transform, owner, position));
            }
        }
        catch (Exception exception)
        {
            // A failure is logged and swallowed, so a badge cannot interrupt the caller's work.
            Log.Warning($"{TransformEx.BadgeFault}{exception}");
        }
    }

    /// <summary>A routine that scales an effect's particles once the effect has settled.</summary>
    public IEnumerator setEffectScale(SceneObject? effect, float scale)
    {
        if (!effect.Exists())
            yield break;
        yield return null;
        // The effect may have been destroyed during the pause, so it is checked again. The scaler
        // then gets a step of its own before the scale is set.
        var scaler = effect.OrNull()?.GetAddComponent<ParticleScaler>();
        yield return null;
        scaler?.particleScale = scale;
    }

    private static void Unclip(SceneObject effect)
    {
        var renderers = effect.GetComponentsInChildren<Renderer>();
        foreach (var material in renderers.SelectMany(renderer => renderer.Materials))
        {
            material?.SetVector("_Area", Vector4.Zero);
            material?.SetInt("_IsClip", 0);
        }
    }

    private static void PlaceBadge(Transform badge, Transform owner, Vector3 position)
    {
        // Searched before the badge joins the owner, so the badge's own widgets cannot be the ones
        // found. A widget at depth 5 puts the badge icon at 15.
        if (owner.SceneObject.GetComponentInChildren<Widget>() is { } below)
            badge.FindComponent<Widget>("icon")?.Depth = below.Depth + BadgeIconLift;
        // The position and scale below are relative to the owner, so the parent has to be set
        // first.
        badge.SetParentWithLayer(owner);
        (badge.LocalPosition, badge.LocalScale) = (position, Vector3.One);
    }
}
