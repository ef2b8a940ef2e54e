public partial class RoleObject
{
    private const string GreyProperty = "_GreyShow";

    private BodyPoint[] bodyPoints = [];

    /// <summary>A role takes its looks from its model, its fashion and its hero, never from an avatar.</summary>
    public override void SetAvatarID(int avatarID) { }

    /// <summary>Changes the character's own model, which shows unless a fashion covers it.</summary>
    public virtual void SetTransferModelID(int modelID)
    {
        Attribute.modelId = modelID;
        if (FashionModelID == 0)
            SetModelID(modelID);
    }

    public override void OnModelLoadSuccess(SceneObject? go)
    {
        if (go?.Name == PlaceholderModel)
            return;
        base.OnModelLoadSuccess(go);
        if (!go.Exists())
        {
            HideModel(true);
            return;
        }

        ShowHeadHpBar();
        if (IsRide)
            Mount?.Role = this;
        var controller = BodyPoint?.animatorController ?? "";
        ModelManager.Instance.CreateAnimatorController(SceneObject, go, controller, ReplayGait);
        HideModel(IsBeHero);
        CenterSkeleton(go);
    }

    public override void OnModelDestroy(SceneObject? old)
    {
        Grey(false);
        // They are about to be somebody else's.
        bodyPoints = [];
        SkeletonOf(old)?.BreakJoint();
        CenterSkeleton(old);
        base.OnModelDestroy(old);
    }

    /// <summary>Drains the colour from the character and all that it carries, or gives it back.</summary>
    public virtual void Grey(bool grey)
    {
        if (grey && bodyPoints.Length == 0)
            bodyPoints = GetComponentsInChildren<BodyPoint>();

        var wanted = grey ? 1 : 0;
        foreach (var points in bodyPoints)
        {
            if (points.SkinRender.OrNull()?.GetComponent<Renderer>()?.Material is { } material
                && material.GetInt(GreyProperty) != wanted)
                material.SetInt(GreyProperty, wanted);
        }
    }
}
