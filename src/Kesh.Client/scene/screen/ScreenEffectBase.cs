/// <summary>Reworks the picture of the camera beside it. Without a material the picture passes unchanged.</summary>
public abstract class ScreenEffectBase : Component, IImageEffect
{
    public abstract Material? material { get; }

    /// <summary>Without a material it would only copy the picture.</summary>
    public virtual bool ChangesImage => material is not null;

    public override void OnFirstFrame() => CheckResources();

    public void OnRenderedImage(RenderTexture source, RenderTexture? destination)
    {
        if (material is { } effect)
            Draw(source, destination, effect);
        else
            Drawing.Blit(source, destination);
    }

    protected abstract void Draw(RenderTexture source, RenderTexture? destination, Material effect);

    protected virtual void CheckResources()
    {
        if (!CheckSupport())
            NotSupported();
    }

    protected virtual bool CheckSupport() => Drawing.HasDevice;

    protected virtual void NotSupported() => Enabled = false;

    /// <summary>The given material if it fits the shader, or else a new one; null without a shader.</summary>
    protected virtual Material? CheckShaderAndCreateMaterial(Shader? shader, Material? material) =>
        !shader.Exists() ? null : material.OrNull()?.Shader == shader ? material : new Material(shader);
}
