namespace Kesh.Engine.Tests;

/// <summary>Counts the changes of placement it hears, by transform.</summary>
internal sealed class PlacementEar : IPlacementListener
{
    public List<Transform> Heard { get; } = [];

    public void HearPlacementChange(Transform transform) => Heard.Add(transform);
}
