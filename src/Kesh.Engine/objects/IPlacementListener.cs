namespace Kesh.Engine;

/// <summary>
/// Hears each change of a transform's own placement, however it is made, so that what was made from it can be made
/// again only when it changed. The moves of the transforms above are not told.
/// </summary>
public interface IPlacementListener
{
    void HearPlacementChange(Transform transform);
}
