/*
 * Queues the bundles that a bundle depends on, and tells whether they are loaded, by walking the
 * manifest's dependency lists. Adding and checking feed each other: putting an operation into the
 * loading list checks its dependencies, and a check with add set queues the first one missing. The
 * parent item goes along on the walk, because its download-only state decides whether packaged
 * bundles are skipped.
 */
using static trv.core.GameAssetConfig;

namespace trv.core;

public static partial class GameAsset
{
    public static void AddDependencieLoadItem(string name, LoadItem parent)
    {
        var bundle = KeyOf(name);
        if (GetPutLoadingAssetOperation(bundle) is { } existing)
        {
            existing.RefCount++;

            // Whoever asked for it first may have no further use for the bundle, but the parent has.
            existing.LoadItem.unloadAsset = false;
            return;
        }
        // Skipping a packaged bundle also skips the walk into its own dependencies.
        if (parent.IsDownloadOnly && IsPackaged(bundle))
            return;

        var item = NewItem(name, bundle);
        if (parent.IsDownloadOnly)
            item.loadType = AssetBundleLoadTypes.DownLoad;
        var operation = CreateAssetOperation(item);
        operation.isDependencie = true;
        operation.RefCount++;
        AddLoadingAssetOperation(operation);
        // The operation is listed by now, which ends cycles: if A and B need each other, the
        // second request for A finds it and returns early.
        AddDependenciesOf(bundle, parent);
    }

    /// <param name="add">Whether to queue the first dependency that is missing. Otherwise it counts as loaded.</param>
    public static bool IsAllDependenciesLoaded(AssetOperation operation, bool add) =>
        AreDependenciesLoaded(operation.assetBundleName, operation.LoadItem, add, [operation.assetBundleName]);

    /// <summary>
    /// Checks the named bundle itself too, so the visited set starts empty.
    /// </summary>
    public static bool IsDependenciesLoaded(string bundleName, LoadItem parent, bool add) =>
        IsLoaded(bundleName, parent, add, []);

    /// <summary>
    /// Without a manifest no bundle has dependencies, and AreDependenciesLoaded gives true.
    /// </summary>
    private static IReadOnlyList<string> DependenciesOf(string bundle) =>
        assetBundleManifest?.DependenciesOf(bundle) ?? [];

    private static void AddDependenciesOf(string bundle, LoadItem parent)
    {
        foreach (var dependency in DependenciesOf(bundle))
            AddDependencieLoadItem(dependency, parent);
    }

    private static bool AreDependenciesLoaded(string bundle, LoadItem parent, bool add, HashSet<string> visited) =>
        DependenciesOf(bundle).All(dependency => IsLoaded(dependency, parent, add, visited));

    private static bool IsLoaded(string bundle, LoadItem parent, bool add, HashSet<string> visited)
    {
        // A bundle met before counts as loaded, so a cycle cannot recurse forever; its first visit
        // decides the answer.
        if (!visited.Add(bundle))
            return true;
        if ((GetLoadedAssetOperation(bundle) ?? GetLoadingAssetOperation(bundle)) is { } operation)
        {
            // Bundles that need each other cannot wait for each other to finish; being loaded has to do.
            var isReady = operation.IsDone
                || (operation.step >= Step.DependenciesOver && Needs(bundle, parent.bundleName, []));
            return isReady && AreDependenciesLoaded(bundle, parent, add, visited);
        }
        if (!add || downOverAssets.Contains(bundle) || (parent.IsDownloadOnly && IsPackaged(bundle)))
            return true;
        AddDependencieLoadItem(bundle, parent);
        return false;
    }

    private static bool Needs(string bundle, string other, HashSet<string> visited) =>
        visited.Add(bundle) && DependenciesOf(bundle).Any(next => next == other || Needs(next, other, visited));
}
