namespace Kesh.Engine;

/// <summary>A component, asset or stored class that looks itself over when content is packed.</summary>
/// <remarks>It is asked once its members are filled. A component is then in a template: no hook has run.</remarks>
public interface IChecked
{
    void Check(IContentCheck check);
}

/// <summary>What the packer offers to something that checks itself. It adds the file and line to each fault.</summary>
public interface IContentCheck
{
    void Fail(string problem);

    /// <summary>Fails unless there is such an asset: for one that code will load by its name.</summary>
    void RequireAsset<T>(string name) where T : EngineObject;

    /// <summary>Fails unless a pack step has listed the name under this kind, such as "text id".</summary>
    /// <remarks>A kind that no step has listed is not checked.</remarks>
    void RequireKnown(string kind, string name);
}
