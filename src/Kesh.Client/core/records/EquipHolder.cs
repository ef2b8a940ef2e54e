/// <summary>The mesh of a piece of equipment, with the names of the bones that move it.</summary>
public sealed class EquipHolder : Asset
{
    public string[] bones = [];
    public Mesh? mesh;
    public Material? mat;
}
