/// <summary>An animated attachment that has a fixed place on the body.</summary>
public abstract class WornObject(int bindType) : CarriedObject
{
    /// <summary>
    /// A cache for the Animator property. It is looked up again among the children once it is null
    /// or its component has been destroyed.
    /// </summary>
    private Animator? animator;

    public HumanObject? Role
    {
        get => field.OrNull();
        // The role and the model may come in either order: whichever is second does the attaching,
        // here or in OnModelLoadSuccess.
        set
        {
            field = value;
            if (value.Exists() && MainModel.Exists())
                SetParent();
        }
    }

    public virtual Animator? Animator => animator = animator.OrNull() ?? GetComponentInChildren<Animator>();

    public override void OnModelLoadSuccess(SceneObject? go)
    {
        base.OnModelLoadSuccess(go);
        if (!go.Exists())
            return;
        SetParent();
        animator = go.GetComponent<Animator>();
        animator?.Enabled = true;
    }

    public override void OnModelDestroy(SceneObject? old)
    {
        // The old model goes back to the pool, so its animator must not stay cached and be driven
        // from here while something else uses it.
        animator = null;
        old.BackPool();
    }

    public void SetParent()
    {
        // With no role, or a role that lacks this bind point, the parent is left alone and the
        // model is only hidden. A later call that finds the point shows it again.
        var point = Role is { } role && role.HasBindPos(bindType) ? role.GetBindPos(bindType) : null;
        if (point is not null)
            Transform.SetParentWithLayer(point, reset: true);
        HideCurModel(point is null);
    }
}

/// <summary>A character's wings.</summary>
public sealed class WingObject() : WornObject(BindPoint.Wing);

/// <summary>A character's cape, which moves by the same controller as its wearer.</summary>
public sealed class CapeObject() : WornObject(BindPoint.Cape)
{
    public override Animator? Animator
    {
        get
        {
            var own = base.Animator;
            // The wearer's model may load after the cape, when there was no controller to share.
            // Each read tries again until one is found.
            if (own is { Controller: null })
                ShareController(own);
            return own;
        }
    }

    public override void OnModelLoadSuccess(SceneObject? go)
    {
        base.OnModelLoadSuccess(go);
        // Reads the base property to skip the retry above, then shares even if the model brought a
        // controller of its own.
        if (base.Animator is { } own)
            ShareController(own);
    }

    private void ShareController(Animator own)
    {
        // Inactive children are searched too, so a wearer that is hidden at the moment still gives
        // its controller.
        if (Role?.MainModel.OrNull()?.GetComponentInChildren<Animator>(includeInactive: true) is { } wearer)
            own.Controller = wearer.Controller;
    }
}
