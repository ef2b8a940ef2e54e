namespace Kesh.Engine;

/// <summary>What only the root of a template keeps: its copies' name, and its rows for when it is dropped.</summary>
/// <remarks>
/// A template that is only dropped, as the loader lets an unused one go, is never destroyed: once nothing can reach
/// it, this gives back the placement rows of its tree, which would otherwise be held for good.
/// </remarks>
internal sealed class TemplateRoot(Transform root)
{
    private string? copyName;

    ~TemplateRoot()
    {
        try
        {
            root.GiveBackDroppedRows();
        }
        catch (Exception)
        {
            // A fault on the collector's thread would end the process; the rows are only lost, as before.
        }
    }

    /// <summary>The name of a copy, shared by the copies made while the template keeps its name.</summary>
    public string CopyName(string name)
    {
        if (copyName is not { } known || known.Length != name.Length + SceneObject.CopySuffix.Length
            || !known.StartsWith(name, StringComparison.Ordinal))
            copyName = known = name + SceneObject.CopySuffix;
        return known;
    }
}
