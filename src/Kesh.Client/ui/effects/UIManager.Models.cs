// Models in windows.
public partial class UIManager
{
    // Models with this prefix are made lying down.
    private const string LyingModelPrefix = "cb_";

    // A model is turned only if it is this much deeper than wide.
    private const float TurnableDepth = 1.2f;

    /// <summary>The character model that the present window shows.</summary>
    public SceneObject? UiCharacterModel { get => field.OrNull(); set; }

    /// <summary>Scales a model up to fill a box given in interface units.</summary>
    /// <param name="autoLocalPosition">Whether it is also raised to the middle of the box.</param>
    /// <param name="checkZ">Whether a turned model's depth must fit as well.</param>
    public void AutoScale(
        SceneObject model, Vector2 size, bool autoLocalPosition = false, float rotation = 0, bool checkZ = false)
    {
        var body = model.Transform;
        body.LocalScale = Vector3.One;
        var renderers = MeasuredRenderers(model);
        var extent = renderers.Count == 0 ? default : renderers.Select(each => each.Bounds)
            .Aggregate((all, next) => all.Including(next)).Size;
        if (extent.IsZero())
            return;

        if (extent.Z <= extent.X * TurnableDepth)
            rotation = 0;
        if (model.Name.StartsWith(LyingModelPrefix, StringComparison.Ordinal))
            body.LocalEulerAngles = new Vector3(-90, rotation, 0);
        else if (rotation != 0)
            body.LocalEulerAngles = new Vector3(0, rotation, 0);

        var box = uiRoot.Transform.TransformVector(new Vector3(size, 0));
        var scale = Math.Max(1, ScaleToFill(box, extent, skinned: renderers[0] is SkinnedMeshRenderer));
        if (rotation != 0 && checkZ)
            scale = Math.Min(scale, Math.Max(1, box.Y / extent.Z * MathF.Cos(rotation / 180)));
        body.LocalScale = new Vector3(scale);

        if (autoLocalPosition)
        {
            var lift = Math.Max(0, (box.Y - scale * extent.Y) / 2);
            body.LocalPosition = new Vector3(0, uiRoot.Transform.InverseTransformVector(Vector3.Up * lift).Y, 0);
        }
    }

    public void SetUIModelColor(Color color)
    {
        if (UiCharacterModel is not { } model)
            Log.Warning("当前界面无角色模型！");
        else if (model.Transform.Find("skin") is not { } skin)
            Log.Warning("skin路径下找不到当前模型SkinnedMeshRenderer的Object");
        else
            skin.GetComponent<SkinnedMeshRenderer>()?.Material?.Color = color;
    }

    /// <summary>Plays an animation on a model, which then stands again.</summary>
    public void UIRoleAction(SceneObject? model, string? animation)
    {
        var animator = model.OrNull()?.GetAddComponent<UIAnimator>();
        if (!string.IsNullOrEmpty(animation))
            animator?.SetAnimator(animation, "stand");
    }

    private static IReadOnlyList<Renderer> MeasuredRenderers(SceneObject model)
    {
        var skin = model.GetComponentInChild<BodyPoint>()?.SkinRender.OrNull() ?? model.Transform;
        if (skin.GetComponent<Renderer>() is { } single)
            return [single];
        if (model.Transform.FindComponentsInFirstChildren<SkinnedMeshRenderer>() is [_, ..] parts)
            return parts;
        return model.GetComponentsInChildren<MeshRenderer>();
    }

    private static float ScaleToFill(Vector3 box, Vector3 extent, bool skinned) =>
        !skinned ? box.Y / Math.Max(extent.X, Math.Max(extent.Y, extent.Z))
        : extent.X > extent.Y ? box.X / extent.X
        : box.Y / extent.Y;
}
