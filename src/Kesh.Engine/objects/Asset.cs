namespace Kesh.Engine;

/// <summary>Named data that objects share rather than copy: a mesh, a texture, a material, a sound.</summary>
public abstract class Asset : EngineObject
{
    public string Name { get; set; } = "";

    public override string ToString() => $"{GetType().Name} '{Name}'";

    /// <summary>Lets go of what the asset holds outside the managed heap.</summary>
    protected virtual void OnDestroy() { }

    private protected sealed override void TearDown() => OnDestroy();
}
