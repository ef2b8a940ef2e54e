public sealed partial class Helper
{
    /// <inheritdoc cref="GameObjectExtension.DeepCopy"/>
    /// <inheritdoc cref="GraphCopier.Copy" path="/exception"/>
    public static T? DeepCopy<T>(T? original) => GameObjectExtension.DeepCopy<T>(original);

    /// <inheritdoc cref="MathUtils.Random"/>
    public static T? Random<T>(IReadOnlyList<T>? items) => MathUtils.Random(items);

    /// <summary>Refills a dictionary in the order into which an action puts its entries.</summary>
    public void SortDictionary<TKey, TValue>(
        IDictionary<TKey, TValue> dictionary, Action<List<KeyValuePair<TKey, TValue>>> action)
    {
        if (dictionary.Count == 0)
            return;
        var entries = dictionary.ToList();
        action(entries);
        dictionary.Clear();
        entries.ForEach(dictionary.Add);
    }
}
