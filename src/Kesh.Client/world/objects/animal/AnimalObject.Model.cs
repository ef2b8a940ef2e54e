public partial class AnimalObject
{
    /// <summary>A point of the model, or the body itself where the model has no such point.</summary>
    public override Transform GetBindPos(int bindType) => OwnBindPos(bindType);

    /// <summary>A point of the character's own body, whatever form it has taken.</summary>
    public virtual Transform GetMainModelBindPos(int bindType) => OwnBindPos(bindType);

    /// <summary>Borrows a bind point of another object.</summary>
    public void SetBindPont(int bindType, AnimalObject other)
    {
        if (BodyPoint.Exists() && other.BodyPoint.Exists())
            BodyPoint.Replace(bindType, other.OwnBindPos(bindType));
    }

    public override void InitBind(SceneObject go)
    {
        base.InitBind(go);
        HudHead?.Transform.SetParentWithLayer(GetBindPos(BindPoint.Up), reset: true);
    }

    public override void _LoadModel(string modelName, Action<SceneObject>? callback, Action<Pool>? poolCallback)
    {
        if (AvatarID != 0 && ModelTemplateData.GetModelName(AvatarID) is { Length: > 0 } avatar)
            modelName = avatar;
        if (string.IsNullOrEmpty(modelName))
            modelName = ModelTemplateData.GetModelName(ModelID);
        base._LoadModel(modelName, callback, poolCallback);
    }

    public override void OnModelLoadSuccess(SceneObject? go)
    {
        base.OnModelLoadSuccess(go);
        SetWeaponModelID(WeaponShowID, BindPoint.Weapon, true);
        if (HasOffHand)
            SetShieldModelName(ShieldModelName, BindPoint.OffHand, true);
        InitStatusBase();
        if (!ShowModelOnly && BaseStatus is PersonBaseStatus.STATIC_BORN or PersonBaseStatus.NONE)
            Born(BirthSeconds);
    }

    public override void OnModelDestroy(SceneObject? old)
    {
        if (old.Exists())
        {
            old.Transform.BreakJoint();
            // Or the model's next owner would be followed about by these footsteps.
            DropFootsteps();
        }

        base.OnModelDestroy(old);
    }

    public override void HideCurModel(bool hide)
    {
        HideAttachment(Weapon, hide);
        base.HideCurModel(hide);
    }

    public override void HideModel(bool hide)
    {
        HideAttachment(Weapon, hide);
        base.HideModel(hide);
    }

    public override void HideAllModel(bool hide)
    {
        HideAttachment(Weapon, hide);
        base.HideAllModel(hide);
    }

    protected static void HideAttachment(GameBaseObject? attachment, bool hide) => attachment?.HideAllModel(hide);

    /// <summary>Hangs an attachment under a parent, making it first if there is none.</summary>
    protected static T Attach<T>(T? existing, string name, Transform parent) where T : GameBaseObject, new()
    {
        var attachment = existing.OrNull() ?? new SceneObject(name).AddComponent<T>();
        attachment.Transform.SetParentWithLayer(parent, reset: true);
        return attachment;
    }

    private Transform OwnBindPos(int bindType) => BodyPoint.OrNull()?.Find(bindType).OrNull() ?? Transform;
}
