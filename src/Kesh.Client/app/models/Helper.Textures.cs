/*
 * Puts textures and tints on widgets and models. The texture methods ask AssetLoader for an asset
 * by name and apply it in a callback, which may find its target gone and then does nothing.
 * ChangeMaterialTexture only locates the material of a model's skin and leaves the loading to the
 * overload for materials. Weapon tints need no loading: they are set at once on materials
 * recognised by name.
 */
using System.Collections;
using Kesh.Widgets;

public sealed partial class Helper
{
    private const string WeaponStreakMaterial = "E_wuqiliuguang";
    private const string WeaponGlowMaterial = "E_wuqifaguang";

    public static void SetTexture(
        TextureWidget? widget, string? name, bool pixelPerfect = false, float scaleRate = 1) =>
        GameApp.Instance.RunRoutine(Instance.SetTexture(name, widget, pixelPerfect, scaleRate));

    /// <summary>Tints a weapon's glow with two colours of the palette. An unknown id is black.</summary>
    public static void SetModelLightColor(
        SceneObject model, int lightColorId, int textureColorId) => SetModelLightColor(
        model,
        ColorTemplateData.GetTemplate(lightColorId)?.color ?? Color.Black,
        ColorTemplateData.GetTemplate(textureColorId)?.color ?? Color.Black);

    public static void SetModelLightColor(SceneObject model, Color lightColor, Color textureColor)
    {
        // These are the shared materials, so a tint shows on whatever else uses the same material.
        // OfType drops empty slots.
        var materials = model.GetComponentsInChildren<MeshRenderer>().SelectMany(renderer => renderer.SharedMaterials);
        foreach (var material in materials.OfType<Material>())
        {
            if (material.Name.Contains(WeaponStreakMaterial))
                material.SetColor("_TintColor", lightColor);
            // Not an alternative to the test above: a name that contains both parts ends up with
            // textureColor.
            if (material.Name.Contains(WeaponGlowMaterial))
                material.SetColor("_TintColor", textureColor);
        }
    }

    /// <summary>
    /// A routine that asks for a widget's texture and ends at once. The texture is set when it arrives.
    /// </summary>
    public IEnumerator SetTexture(string? name, TextureWidget? widget, bool pixelPerfect = false, float scaleRate = 1)
    {
        if (widget.Exists())
            AssetLoader.LoadAsset<Texture>(name, Show, unloadAsset: true);
        yield break;

        void Show(Texture? texture)
        {
            // The widget is checked again because it may be destroyed while the texture loads. A
            // failed load keeps the old texture.
            if (texture is null || !widget.Exists())
                return;
            widget.Texture = texture;
            if (!pixelPerfect)
                return;
            widget.MakePixelPerfect();
            // The scale is replaced, not multiplied, and only for pixel-perfect widgets; a rate of
            // 1 leaves it untouched.
            if (scaleRate != 1)
                widget.Transform.LocalScale = new Vector3(scaleRate);
        }
    }

    /// <summary>
    /// If the load yields null, the material is assigned its own texture again. The right side is
    /// evaluated only when the material exists.
    /// </summary>
    public void SetTexture(string? name, Material? material) => AssetLoader.LoadAsset<Texture>(
        name, texture => material.OrNull()?.MainTexture = texture ?? material!.MainTexture, unloadAsset: true);

    public void ChangeMaterialTexture(SceneObject? model, string? textureName)
    {
        if (!model.Exists())
            return;
        if (model.Transform.Find("skin") is not { } skin)
            Log.Error("skin路径下找不到当前模型SkinnedMeshRenderer的Object");
        else if (skin.SceneObject.GetComponent<SkinnedMeshRenderer>() is { } renderer)
            SetTexture(textureName, renderer.Material);
    }
}
