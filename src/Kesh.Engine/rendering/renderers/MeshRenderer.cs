namespace Kesh.Engine;

/// <summary>Draws a rigid mesh where its object stands.</summary>
public sealed class MeshRenderer : Renderer
{
    [Stored]
    public Mesh? Mesh
    {
        get;
        set
        {
            field = value;
            // A mesh collider of its own may take its triangles from here.
            if (SceneObject is not null)
                GetComponent<MeshCollider>()?.SourceChanged();
        }
    }

    protected internal override Mesh? Geometry => Mesh;
}
