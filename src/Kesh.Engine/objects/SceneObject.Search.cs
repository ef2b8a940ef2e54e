namespace Kesh.Engine;

public sealed partial class SceneObject
{
    public T? GetComponent<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    public Component? GetComponent(Type type) => components.Find(type.IsInstanceOfType);

    /// <summary>The component, or an exception that says which object lacks which type.</summary>
    public T RequireComponent<T>() where T : class =>
        GetComponent<T>() ?? throw new InvalidOperationException($"'{Path}' has no {typeof(T).Name}.");

    public T[] GetComponents<T>() where T : class => MatchesIn<T>(components);

    /// <summary>Appends what <see cref="GetComponents{T}"/> would return, without allocating.</summary>
    public void CollectComponents<T>(List<T> matches) where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                matches.Add(match);
        }
    }

    /// <summary>The first match on this object, active or not, or else below it, depth first.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (GetComponent<T>() is { } own)
            return own;
        foreach (var child in Transform)
        {
            if ((includeInactive || child.SceneObject.ActiveSelf)
                && child.SceneObject.GetComponentInChildren<T>(includeInactive) is { } match)
                return match;
        }
        return null;
    }

    /// <summary>Every match on this object, active or not, and below it, depth first.</summary>
    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        // Borrowed as components rather than as T: a thread's spare lists outlive the game, and must not hold on
        // to types of a load context that is to be unloaded.
        using var matches = ScratchList<Component>.Borrow();
        CollectComponentsInChildren(matches.Items, includeInactive);
        return MatchesIn<T>(matches.Items);
    }

    /// <summary>Appends what <see cref="GetComponentsInChildren{T}"/> would return, without allocating.</summary>
    public void CollectComponentsInChildren<T>(List<T> matches, bool includeInactive = false) where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                matches.Add(match);
        }
        foreach (var child in Transform)
        {
            if (includeInactive || child.SceneObject.ActiveSelf)
                child.SceneObject.CollectComponentsInChildren(matches, includeInactive);
        }
    }

    /// <summary>The nearest match on this object or above it, active or not.</summary>
    public T? GetComponentInParent<T>() where T : class =>
        GetComponent<T>() ?? Transform.Parent?.SceneObject.GetComponentInParent<T>();

    public T[] GetComponentsInParent<T>() where T : class =>
        [.. components.OfType<T>(), .. Transform.Parent?.SceneObject.GetComponentsInParent<T>() ?? []];

    // Counted first, so that the array is the only thing made.
    private static T[] MatchesIn<T>(List<Component> candidates) where T : class
    {
        var count = 0;
        foreach (var candidate in candidates)
        {
            if (candidate is T)
                count++;
        }
        if (count == 0)
            return [];
        var matches = new T[count];
        count = 0;
        foreach (var candidate in candidates)
        {
            if (candidate is T match)
                matches[count++] = match;
        }
        return matches;
    }
}
