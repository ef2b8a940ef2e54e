/*
 * Reuses scene objects by key, with the active flag as the only record of use. CreateObject
 * reactivates what FindUsable finds, or else copies the template and lists the copy. Objects stay
 * listed while in use, so MyDestory only has to deactivate them.
 */
using System.Collections;

/// <summary>A simple pool by key: whatever it made and is inactive is handed out again.</summary>
public sealed class GameObjectPool : MonoSingleton<GameObjectPool>
{
    private readonly Dictionary<string, List<SceneObject>> cache = [];

    public void Add(string key, SceneObject thing) => cache.Branch(key).Add(thing);

    /// <summary>Forgets a key's objects without destroying them.</summary>
    public void Clear(string key) => cache.Remove(key);

    public void ClearAll() => cache.Clear();

    /// <summary>
    /// Destroyed entries are passed over but stay listed; an unknown key gives null.
    /// </summary>
    public SceneObject? FindUsable(string key) =>
        cache.GetValueOrDefault(key)?.Find(thing => thing.Exists() && !thing.ActiveSelf);

    /// <summary>
    /// The template is ignored when a spare exists, so each key needs one template.
    /// </summary>
    public SceneObject CreateObject(string key, SceneObject template, Vector3 position, Quaternion rotation)
    {
        if (FindUsable(key) is { } spare)
        {
            (spare.Transform.Position, spare.Transform.Rotation) = (position, rotation);
            spare.SetActive(true);
            return spare;
        }
        var copy = template.Instantiate(position, rotation);
        Add(key, copy);
        return copy;
    }

    public void MyDestory(SceneObject? thing) => thing.OrNull()?.SetActive(false);

    public void MyDestory(SceneObject? thing, float delay)
    {
        RunRoutine(Later());

        IEnumerator Later()
        {
            yield return Yielders.WaitForSeconds(delay);
            // An object destroyed during the delay is skipped here.
            MyDestory(thing);
        }
    }
}
