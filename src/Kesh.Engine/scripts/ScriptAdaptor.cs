namespace Kesh.Engine;

/// <summary>Makes the wrappers through which the game holds script objects of one of its own types.</summary>
public abstract class ScriptAdaptor
{
    public abstract Type BaseType { get; }

    public abstract IEnumerable<Type> FurtherBaseTypes { get; }

    /// <summary>The class of the wrappers.</summary>
    public abstract Type AdaptorType { get; }

    public abstract IScriptWrapper Wrap(ScriptDomain domain, object instance);
}

/// <summary>Stands for a script object.</summary>
public interface IScriptWrapper
{
    object? Instance { get; }
}
