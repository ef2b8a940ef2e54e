/*
 * Draws one guide step over the interface: arrow and effects on the button, a block around it, a
 * notice with a voice, and a spot to walk to. PointAt, called by ConsumeCurStep, shows the window
 * and sets these parts up; when it returns false, the caller tries again or skips the step. The
 * notice and the spot are left as they are when a step does not need them, so HideGuide has to run
 * between steps.
 */
using Kesh.Widgets;

// What a step puts on the screen.
public partial class WindowNoviceGuide
{
    private const float AutoOperateSeconds = 5;
    private const float UnitsPerWorldUnit = 360;
    private const int EffectQueueLead = 3000;

    private Widget AdjustableBlock = null!;
    private TextureWidget GuideNotice = null!;
    private Label GuideNoticeLabel = null!;
    private Transform ClickTarget = null!, Arrow = null!, ClickEffect = null!;
    private Transform MoveTarget = null!, MoveEffect = null!, MoveCollider = null!;

    /// <summary>The target's topmost widget, with which the guide's effects are drawn.</summary>
    public static Widget? targetWidget { get; private set; }

    /// <summary>
    /// Passes over parts that are null, as before Init, or destroyed. It also clears GuideFunction,
    /// so a step must set that after this call.
    /// </summary>
    public void HideGuide()
    {
        foreach (var part in new Component?[] { AdjustableBlock, GuideNotice, ClickTarget, MoveTarget })
            part.OrNull()?.SceneObject.SetActive(false);
        Hide();
        GuideFunction = 0;
    }

    private static void PlayeEffect(int effectId, Transform parent)
    {
        if (effectId == 0)
            return;
        UIManager.Instance.PlayUIEffectContain(
            effectId, parent, null, locaS: Vector3.One, autoDestroy: false, lasttime: -1, ignoreQualitySetting: true,
            createCallBack: SortWithTarget);
    }

    /// <summary>
    /// Called back once the effect is created. The target may be gone by then, and the effect gets
    /// no sorter.
    /// </summary>
    private static void SortWithTarget(Effect effect)
    {
        if (!targetWidget.Exists())
            return;
        var sorter = effect.SceneObject.GetAddComponent<UISortParticle>();
        (sorter.infrontOfMe, sorter.extraParam, sorter.TargetWidget) = (false, EffectQueueLead, targetWidget);
    }

    private void FindParts()
    {
        AdjustableBlock = Transform.Require<Widget>("AdjustableBlock");
        GuideNotice = Transform.Require<TextureWidget>("GuideNotice");
        GuideNoticeLabel = GuideNotice.Transform.Require<Label>("Lb_Tips");
        (ClickTarget, MoveTarget) = (Transform.Require("ClickTarget"), Transform.Require("MoveTarget"));
        (Arrow, ClickEffect) = (ClickTarget.Require("Arrow"), ClickTarget.Require("Effect"));
        (MoveEffect, MoveCollider) = (MoveTarget.Require("Effect"), MoveTarget.Require("Collider"));
    }

    /// <summary>
    /// Fails if the gate has no widget or no enabled UIEventSend. The window is shown by then, but
    /// no part is switched on. targetWidget has to be set before the effects play, since
    /// SortWithTarget reads it.
    /// </summary>
    private bool PointAt(FunctionLimit gate, NoviceGuideGroupTemplate step)
    {
        Show();
        targetWidget = gate.Transform.GetHighestDrawCallWidget();
        if (targetWidget is null || !SetOperatingTarget(gate, step))
            return false;
        if (!Helper.Instance.CheckChildsWidigetIsView(gate.Transform) && gate.SceneObject.Layer == Layers.IndexOf("UI"))
            Helper.Instance.SetObjShowClip(gate.Transform);
        SetAdjustableBlock(gate, step);
        SetGuideNotice(step);
        SetMoveTarget(step);
        return true;
    }

    private bool SetOperatingTarget(FunctionLimit gate, NoviceGuideGroupTemplate step)
    {
        curEventSend = gate.GetComponentInChildren<UIEventSend>();
        if (curEventSend is not { IsActiveAndEnabled: true })
            return false;
        // DropStep withdraws this callback with null and 0, so that a dropped step does not move
        // the guide on.
        curEventSend.SetAutoOperate(OnOperated, AutoOperateSeconds);
        // With an ArrowId of 0 the arrow keeps its earlier place, and EffecttwoId, which also
        // plays under Arrow, appears there.
        if (step.ArrowId != 0)
            (Arrow.LocalPosition, Arrow.LocalEulerAngles) = (step.ArrowOffsetV, step.ArrowRotationV);
        if (step.EffectId != 0)
            ClickEffect.SetLocal(step.EffectOffsetV, Quaternion.Euler(step.EffectRotationV), step.EffectScaleV);
        ClickTarget.Position = gate.Transform.Position;
        ClickTarget.SceneObject.SetActive(true);
        PlayeEffect(step.ArrowId, Arrow);
        PlayeEffect(step.EffectId, ClickEffect);
        PlayeEffect(step.EffecttwoId, Arrow);
        return true;
    }

    private void OnOperated()
    {
        // Refilled first, because ConsumeStep may already spend a try on the next step.
        RemanentRetryCount = Retries;
        ConsumeStep();
    }

    private void SetAdjustableBlock(FunctionLimit gate, NoviceGuideGroupTemplate step)
    {
        AdjustableBlock.SceneObject.SetActive(step.NeedBlock);
        if (!step.NeedBlock)
            return;
        var bounds = gate.Transform.WidgetBounds();
        // A zero BlockSizeV takes the button's own bounds. The casts below cut off fractions:
        // 120.7 becomes 120.
        var size = step.BlockSizeV == Vector3.Zero ? new Vector3(bounds.Width, bounds.Height, 0) : step.BlockSizeV;
        (AdjustableBlock.Width, AdjustableBlock.Height) = ((int)size.X, (int)size.Y);
        // The world position comes first; set afterwards, it would overwrite the local offset.
        AdjustableBlock.Transform.Position = gate.Transform.Position;
        AdjustableBlock.Transform.LocalPosition += step.BlockOffsetV;
    }

    private void SetGuideNotice(NoviceGuideGroupTemplate step)
    {
        if (!step.NeedGuider || step.Dialogue is "")
            return;
        GuideNoticeLabel.Text = LanguageTemplateData.GetString(step.Dialogue);
        GuideNotice.Transform.LocalPosition = step.GuiderPosV;
        // A width of -1 starting from 1 mirrors the picture left to right, and the label changes
        // sides with it.
        GuideNotice.UvRect = step.ReverseGuider ? new Rect(1, 0, -1, 1) : new Rect(0, 0, 1, 1);
        GuideNoticeLabel.Transform.LocalPosition = new Vector3(step.ReverseGuider ? 54 : -54, -28, 0);
        GuideNotice.SceneObject.SetActive(true);
        if (SoundManager.InstanceOrNull is not { } sound)
            return;
        // Stops the last step's voice even if this step has none.
        sound.Stop2DSound();
        if (step.Voice is "")
            return;
        sound.StopSoundEffect();
        sound.Play2DSound(step.Voice);
    }

    private void SetMoveTarget(NoviceGuideGroupTemplate step)
    {
        if (!step.NeedMoveTarget)
            return;
        // A table scale of 0.5 becomes 180 here, while the position below is used unscaled.
        MoveEffect.LocalScale = step.MoveTargetEffectScaleV * UnitsPerWorldUnit;
        MoveCollider.LocalScale = step.MoveTargetColliderScaleV * UnitsPerWorldUnit;
        PlayeEffect(step.MoveTargetEffect, MoveEffect);
        MoveTarget.Position = step.MoveTargetPosV;
        MoveTarget.SceneObject.SetActive(true);
    }
}
