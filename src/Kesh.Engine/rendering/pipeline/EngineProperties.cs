/*
 * Names the values that the engine hands to shaders through the shared globals: those of the view,
 * of the lighting and of the shadows. CameraRenderer sets the view's once for each camera, while
 * Painter sets the projector's matrix for each projected item.
 */
namespace Kesh.Engine;

/// <summary>The global shader properties that the engine keeps up to date.</summary>
internal static class EngineProperties
{
    /// <summary>
    /// Each property takes its text from its field's name, so renaming a field also changes the
    /// name that shaders must declare.
    /// </summary>
    public static readonly ShaderProperty Time = nameof(Time);
    public static readonly ShaderProperty WorldToClip = nameof(WorldToClip);
    public static readonly ShaderProperty ClipToView = nameof(ClipToView);
    public static readonly ShaderProperty ViewToWorld = nameof(ViewToWorld);
    public static readonly ShaderProperty CameraPosition = nameof(CameraPosition);
    /// <summary>
    /// The near plane is in x and the far plane in y.
    /// </summary>
    public static readonly ShaderProperty CameraPlanes = nameof(CameraPlanes);
    /// <summary>
    /// Set only when a transparent item's shader declares it.
    /// </summary>
    public static readonly ShaderProperty SceneDepth = nameof(SceneDepth);
    public static readonly ShaderProperty WorldToProjector = nameof(WorldToProjector);

    public static readonly ShaderProperty AmbientAbove = nameof(AmbientAbove);
    public static readonly ShaderProperty AmbientBelow = nameof(AmbientBelow);
    public static readonly ShaderProperty FogColor = nameof(FogColor);
    public static readonly ShaderProperty FogRamp = nameof(FogRamp);
    public static readonly ShaderProperty TowardsSun = nameof(TowardsSun);
    public static readonly ShaderProperty SunColor = nameof(SunColor);
    public static readonly ShaderProperty PointLightCount = nameof(PointLightCount);
    public static readonly ShaderProperty PointLightPlaces = nameof(PointLightPlaces);
    public static readonly ShaderProperty PointLightColors = nameof(PointLightColors);

    public static readonly ShaderProperty ShadowMap = nameof(ShadowMap);
    public static readonly ShaderProperty WorldToShadow = nameof(WorldToShadow);
    public static readonly ShaderProperty ShadowShape = nameof(ShadowShape);
}
