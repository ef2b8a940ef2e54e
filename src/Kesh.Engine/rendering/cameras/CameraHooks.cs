namespace Kesh.Engine;

/// <summary>A component beside a camera that is told, while enabled, when that camera is about to draw.</summary>
public interface IBeforeRender
{
    void OnBeforeRender();
}

/// <summary>
/// A component beside a camera that reworks its picture. Enabled ones are chained in component order.
/// </summary>
public interface IImageEffect
{
    /// <summary>Whether it would change the picture now. One that would not is passed over, and copies nothing.</summary>
    bool ChangesImage => true;

    /// <summary>Must fill <paramref name="destination"/>, which is null for the screen.</summary>
    void OnRenderedImage(RenderTexture source, RenderTexture? destination);
}
