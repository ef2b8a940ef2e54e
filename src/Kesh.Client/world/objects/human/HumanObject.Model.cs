public partial class HumanObject
{
    private int fashionID;

    /// <summary>The worn fashion artifact, whose model replaces the character's own.</summary>
    public int FashionID
    {
        get => fashionID;
        set
        {
            fashionID = value;
            SetFashionModelID(ArtifactModel(value));
        }
    }

    public int FashionModelID { get; set; }

    public void SetFashionModelID(int modelID)
    {
        if (HideScreenModel || modelID != 0 && modelID == FashionModelID)
            return;
        FashionModelID = modelID;
        SetModelID(modelID != 0 ? modelID : Attribute.modelId);
    }

    public override void SetFashionData(com.proto.ResOnFashionPosMessage? fashion)
    {
        if (fashionID == 0)
            SetModelID(Attribute.modelId);
    }

    public virtual string? GetAvatarModelName() => AvatarID != 0 ? ModelTemplateData.GetModelName(AvatarID) : null;

    /// <summary>
    /// Loads the avatar, else the fashion, else the character's own model, whatever name is asked for.
    /// </summary>
    public override void _LoadModel(string modelName, Action<SceneObject>? callback, Action<Pool>? poolCallback)
    {
        var name = GetAvatarModelName() is { Length: > 0 } avatar
            ? avatar
            : ModelTemplateData.GetModelName(FashionModelID != 0 ? FashionModelID : ModelID);
        base._LoadModel(name, callback, poolCallback);
    }

    /// <summary>Hangs on the new body whatever was asked for while there was none.</summary>
    public override void OnModelLoadSuccess(SceneObject? go)
    {
        base.OnModelLoadSuccess(go);
        SetWingModelID(wingModelID, true);
        LoadCape(capeModelID, true);
        if (!IsRide)
            StatusType = StatusType.Run;
        else if (Mount?.MainModel.Exists() is not true)
            SetMountID(MountID);
        loadStaticHalo(sHaloName);
        // Whoever died before having a body must not be shown standing.
        if (BaseStatus == PersonBaseStatus.STATIC_DIE)
            Dead();
    }

    public override void DestroyChildModel()
    {
        CenterSkeleton(MainModel);
        base.DestroyChildModel();
    }

    public override void HideCurModel(bool hide)
    {
        HideAttachment(Treasure, hide);
        HideAttachment(Mount, hide);
        base.HideCurModel(hide);
    }

    public override void HideModel(bool hide)
    {
        HideCompanions(hide);
        HideAttachment(Wing, hide);
        base.HideModel(hide);
    }

    public override void HideAllModel(bool hide)
    {
        HideCompanions(hide);
        base.HideAllModel(hide);
    }

    /// <summary>Puts back a skeleton that a saddle has carried off its place.</summary>
    protected static void CenterSkeleton(SceneObject? model) => SkeletonOf(model)?.LocalPosition = Vector3.Zero;

    protected static Transform? SkeletonOf(SceneObject? model) =>
        model.OrNull()?.GetComponent<BodyPoint>()?.BipBonePoint.OrNull();

    private void HideCompanions(bool hide)
    {
        HideAttachment(Treasure, hide);
        HideAttachment(Mount, hide);
        MagicWeaponManager.Instance.FindSceneWeapon(ID)?.HideModel(hide);
    }
}
