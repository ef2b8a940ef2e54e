/// <summary>One mesh of a character, and the bones that move it.</summary>
public sealed class CharacterElement
{
    public string meshName = "";
    public List<string> bones = [];
}

/// <summary>The meshes that a character is put together from.</summary>
public sealed class CharacterElementHolder : Asset
{
    public List<CharacterElement> content = [];
}

/// <summary>The names of the bones of each mesh.</summary>
public sealed class BoneHolder : Asset
{
    public Dictionary<string, List<string>> bones = [];
}

/// <summary>A name that scripts may bind to; it has no behaviour.</summary>
public sealed class CharacterManager;
