/*
 * Finds objects by path or label text among the active ones in the scene roots, and projects each
 * candidate's middle through the cameras. The first candidate that a camera shows gives the screen
 * point, and null means none is in view. Whether something else covers that point is not checked.
 */
using Kesh.Widgets;

namespace Kesh.Testing;

/// <summary>Works out where objects show on the screen.</summary>
public static class Sightings
{
    /// <summary>The first object in view whose ancestors and self have these names in order, gaps allowed.</summary>
    public static Vector2? OfPath(string path) => path.Split('/')
        .Aggregate(
            (IEnumerable<Transform>)[.. Scenes.Roots],
            (places, name) => places.SelectMany(place => place.GetComponentsInChildren<Transform>())
                .Where(place => place.Name == name && place.SceneObject.ActiveInHierarchy))
        .Select(Of)
        .FirstOrDefault(sighting => sighting is not null);

    /// <summary>What the first active label at the end of this path says, or null.</summary>
    public static string? TextAt(string path) => path.Split('/')
        .Aggregate(
            (IEnumerable<Transform>)[.. Scenes.Roots],
            (places, name) => places.SelectMany(place => place.GetComponentsInChildren<Transform>())
                .Where(place => place.Name == name && place.SceneObject.ActiveInHierarchy))
        .Select(place => place.GetComponent<Label>()?.Text)
        .FirstOrDefault(text => text is not null);

    /// <summary>The first label in view that says this.</summary>
    public static Vector2? OfText(string text) => Scenes.Roots
        .SelectMany(root => root.GetComponentsInChildren<Label>())
        .Where(label => label.Text == text && label.SceneObject.ActiveInHierarchy)
        .Select(label => Of(label.Transform))
        .FirstOrDefault(sighting => sighting is not null);

    private static Vector2? Of(Transform place)
    {
        // An Element faded to exactly 0 hides the object; any other alpha still counts as shown.
        if (place.IsCollapsed || place.GetComponentInParent<Element>() is { FinalAlpha: 0 })
            return null;

        var middle = MiddleOf(place);
        var screen = new Rect(0, 0, Screen.Width, Screen.Height);
        // Null, without a Root or when it names no camera, lets every camera be tried.
        var ownCamera = place.GetComponentInParent<Root>()?.Camera;
        // The highest Depth wins among cameras that draw to the screen and include the object's
        // layer: layer 3 needs bit 8 of the mask. Points nearer than the near plane or outside the
        // screen drop out. The cast to a nullable makes an empty result null rather than (0, 0).
        return Camera.All
            .Where(camera => ownCamera is null || camera == ownCamera)
            .Where(camera => camera.TargetTexture is null && (camera.CullingMask & 1 << place.SceneObject.Layer) != 0)
            .OrderByDescending(camera => camera.Depth)
            .Select(camera => (Camera: camera, Point: camera.WorldToScreenPoint(middle)))
            .Where(seen => seen.Point.Z >= seen.Camera.NearPlane && screen.Contains(seen.Point.AsVector2()))
            .Select(seen => (Vector2?)seen.Point.AsVector2())
            .FirstOrDefault();
    }

    /// <summary>
    /// Collider bounds come before renderer bounds; with neither, the centre of the widget's
    /// rectangle, or the local origin, is taken to world space.
    /// </summary>
    private static Vector3 MiddleOf(Transform place) =>
        place.GetComponent<Collider>()?.Bounds.Center
        ?? place.GetComponent<Renderer>()?.Bounds.Center
        ?? place.TransformPoint(new Vector3(place.GetComponent<Widget>()?.LocalRect.Center ?? default, 0));
}
