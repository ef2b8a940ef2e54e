namespace Kesh.Engine;

/// <summary>The renderers to draw while a thing fills at least this share of a camera's height.</summary>
[Stored]
public record struct DetailLevel([property: Stored] float ScreenHeight, [property: Stored] Renderer?[] Renderers);

/// <summary>Shows each camera one of several levels of detail, by how large the thing appears to it.</summary>
public sealed class DetailGroup : Component
{
    /// <summary>The finest first. Smaller than the last asks for, nothing is drawn.</summary>
    [Stored]
    public DetailLevel[] Levels
    {
        get;
        set
        {
            HideAll(false);
            field = value;
        }
    } = [];

    /// <summary>The thing's box in the object's own space.</summary>
    [Stored]
    public Bounds LocalBounds { get; set; } = new(Vector3.Zero, Vector3.One);

    /// <summary>Fits <see cref="LocalBounds"/> round the renderers of every level.</summary>
    public void RecalculateBounds()
    {
        var boxes = Levels.SelectMany(level => level.Renderers ?? []).Where(renderer => renderer.Exists())
            .Select(renderer => renderer!.Bounds.Transformed(Transform.WorldToLocal));
        LocalBounds = boxes.DefaultIfEmpty(LocalBounds).Aggregate((all, box) => all.Including(box));
    }

    internal void ChooseFor(Camera camera)
    {
        var box = LocalBounds.Transformed(Transform.LocalToWorld);
        var size = Math.Max(box.Size.X, Math.Max(box.Size.Y, box.Size.Z));
        var viewHeight = camera.ViewSizeAt(Vector3.Distance(box.Center, camera.Transform.Position)).Y;
        HideAll(true);
        foreach (var level in Levels)
        {
            if (size < level.ScreenHeight * viewHeight)
                continue;
            Hide(level, false);
            return;
        }
    }

    private protected override void OnLiveChanged(bool live)
    {
        Runtime.Service<RenderScene>().DetailGroups.Set(this, live);
        HideAll(false);
    }

    private static void Hide(DetailLevel level, bool hidden)
    {
        foreach (var renderer in level.Renderers.AsSpan())
            renderer?.IsOtherDetail = hidden;
    }

    private void HideAll(bool hidden)
    {
        foreach (var level in Levels)
            Hide(level, hidden);
    }
}
