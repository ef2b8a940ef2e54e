/// <summary>Slides a material's texture at a steady speed. Its kinds differ in whose material that is.</summary>
public abstract class TextureScroller : Component
{
    public int targetMaterialSlot;
    public float speedX;
    public float speedY = 0.5f;

    /// <summary>What to scroll. If none is given, it is taken from the object's renderer.</summary>
    public Material? material;

    private Vector2 offset;

    public override void OnEnable() => MoveTo(Vector2.Zero);

    public override void OnFrame() => MoveTo(offset + new Vector2(speedX, speedY) * Clock.Delta);

    protected abstract Material? MaterialOf(Renderer renderer);

    protected virtual void Write(Material target, Vector2 offset) => target.MainTextureOffset = offset;

    private void MoveTo(Vector2 place)
    {
        offset = place;
        material ??= GetComponent<Renderer>() is { } renderer ? MaterialOf(renderer) : null;
        if (material is not null)
            Write(material, offset);
    }
}

/// <summary>Scrolls the renderer's own material, or if asked the shared one.</summary>
public class UVScroller : TextureScroller
{
    public bool IsShared;

    protected override Material? MaterialOf(Renderer renderer) =>
        IsShared ? renderer.SharedMaterial : renderer.Material;
}

/// <summary>Scrolls the shared material, and so every object that uses it.</summary>
public class SharedUVScroller : TextureScroller
{
    protected override Material? MaterialOf(Renderer renderer) => renderer.SharedMaterial;
}

/// <summary>Scrolls the renderer's own material in one slot, and goes on where it stopped when enabled again.</summary>
public class SlotUVScroller : TextureScroller
{
    public override void OnEnable() { }

    protected override Material? MaterialOf(Renderer renderer) =>
        renderer.Materials.ElementAtOrDefault(targetMaterialSlot);
}

/// <summary>Scrolls the shared material in one slot, together with the layer that ripples it.</summary>
public class UVScroller_Refr : TextureScroller
{
    private static readonly ShaderProperty refractionLayer = "_RefractionLayer";

    protected override Material? MaterialOf(Renderer renderer) =>
        renderer.SharedMaterials.ElementAtOrDefault(targetMaterialSlot);

    protected override void Write(Material target, Vector2 offset)
    {
        base.Write(target, offset);
        target.SetTextureOffset(refractionLayer, offset);
    }
}

/// <summary>Another name by which assets know <see cref="UVScroller_Refr"/>.</summary>
public class SharedUVScroller_refr : UVScroller_Refr;
