namespace Kesh.Engine;

/// <summary>Knows the loaded bundles, finds assets in them by name, and builds each asset once.</summary>
internal sealed class AssetLibrary
{
    private readonly List<Bundle> loaded = [];
    private readonly Dictionary<string, BundleHash> lastVersions = new(StringComparer.OrdinalIgnoreCase);

    // An asset outlives its bundle. While it is in use, loading the same bundle again yields it and not a twin.
    private readonly Dictionary<(BundleHash, string File), WeakReference<BuiltAsset>> built = [];
    private readonly HashSet<(BundleHash, string File)> underway = [];
    private readonly HashSet<BuiltAsset> recent = [];
    private readonly Queue<Deferred> deferred = new();

    private readonly Dictionary<string, Lazy<Mesh>> shapes = new(StringComparer.OrdinalIgnoreCase)
    {
        [nameof(Mesh.Quad)] = new(Mesh.Quad),
        [nameof(Mesh.Cube)] = new(Mesh.Cube),
    };

    private Package? package;
    private int faults;

    public AssetLibrary() => Runtime.Current.Schedule(FramePhase.Loading, RunDeferred);

    public static AssetLibrary Current => Runtime.Current.Service<AssetLibrary>();

    public ContentTypes Types { get; } = new();

    public Bundle Resources { get; private set; } = new([], default);

    /// <summary>Tells the packer of each object that was filled, and from where.</summary>
    public Action<object, Place>? Filled { get; set; }

    /// <summary>Raised as the unused assets are let go, before the spare meshes are.</summary>
    public event Action? Releasing;

    /// <summary>Tells the packer that the first file needs the second.</summary>
    public Action<BundleEntry, BundleEntry>? Depended { get; set; }

    public bool OpenPackage(string folder)
    {
        var candidate = new Package(folder);
        if (candidate.ReadResources() is not { } resources)
            return false;
        package = candidate;
        UseResources(resources);
        return true;
    }

    public void UseResources(Bundle resources)
    {
        Resources = resources;
        resources.Load<LayerList>(LayerList.ResourceName)?.Define();
    }

    public void Add(Bundle bundle)
    {
        loaded.Add(bundle);
        foreach (var name in bundle.AssetNames.Where(name => name != BundleManifest.AssetName))
            NoteVersion(name, bundle);
    }

    public void Remove(Bundle bundle) => loaded.Remove(bundle);

    /// <summary>The loaded bundles that hold this name, the newest first, and then the resources if they do.</summary>
    public IEnumerable<Bundle> OpenHoldersOf(string name) =>
        loaded.Where(bundle => bundle.Contains(name)).Reverse().Concat(Resources.Contains(name) ? [Resources] : []);

    public IEnumerable<Bundle> HoldersOf(string name)
    {
        foreach (var holder in OpenHoldersOf(name))
            yield return holder;
        if (package?.ReadBundleOf(name) is not { } packaged)
            yield break;
        lastVersions.TryAdd(name, packaged.Hash);
        yield return packaged;
    }

    public EngineObject? Find(AssetQuery query)
    {
        // A built-in shape needs no look into the package.
        var shape = query.Type == typeof(Mesh) ? shapes.GetValueOrDefault(query.Name) : null;
        var holders = shape is null ? HoldersOf(query.Name) : OpenHoldersOf(query.Name);
        return holders.Select(holder => Take(holder, query)).FirstOrDefault(asset => asset is not null) ?? shape?.Value;
    }

    /// <summary>The file with the query's name and extension, as it was shipped.</summary>
    public BundleEntry? FindFile(AssetQuery query)
    {
        var file = HoldersOf(query.Name).SelectMany(holder => holder.EntriesNamed(query.Name))
            .FirstOrDefault(entry => entry.Extension == query.Extension);
        if (file is not null && query.Asker is not null)
            Depended?.Invoke(query.Asker, file);
        return file;
    }

    public EngineObject? Take(Bundle bundle, AssetQuery query)
    {
        foreach (var entry in query.Candidates(bundle, Types))
        {
            var file = query.WantsOwn ? BuildAfresh(bundle, entry) : Build(bundle, entry);
            if (file?.Pick(query.Part, query.Type) is not { } asset)
                continue;
            if (query.Asker is not null)
                Depended?.Invoke(query.Asker, entry);
            return asset;
        }
        return null;
    }

    public BuiltAsset? Build(Bundle bundle, BundleEntry entry)
    {
        var key = (bundle.Hash, entry.FileName);
        if (!built.TryGetValue(key, out var known) || !known.TryGetTarget(out var asset) || !asset.IsIntact)
        {
            // What lacked a dependency is not remembered: next time that may have arrived.
            var faultsBefore = faults;
            asset = BuildAfresh(bundle, entry);
            if (asset is null || faults > faultsBefore)
                return asset;
            built[key] = new WeakReference<BuiltAsset>(asset);
        }
        recent.Add(asset);
        return asset;
    }

    public void Report(ContentException fault)
    {
        faults++;
        Log.Error(fault.Message);
    }

    /// <summary>Does the work at the start of the next frame.</summary>
    public IPending Defer(Action work)
    {
        var job = new Deferred(work);
        deferred.Enqueue(job);
        return job;
    }

    public void ReleaseUnused()
    {
        recent.Clear();
        Releasing?.Invoke();
        Runtime.Current.Service<SpareMeshes>().LetGo();
        HostServices.Collect();
        foreach (var (key, asset) in built)
        {
            if (!asset.TryGetTarget(out _))
                built.Remove(key);
        }
        HostServices.Current.GiveBackFreeMemory();
    }

    private BuiltAsset? BuildAfresh(Bundle bundle, BundleEntry entry)
    {
        var key = (bundle.Hash, entry.FileName);
        if (!underway.Add(key))
            throw new ContentException(entry.Place, "This file needs itself, by way of the files that it refers to.");
        var asset = new AssetSource(this, entry).Build();
        underway.Remove(key);
        return asset;
    }

    /// <summary>After an update, any asset built so far may hold the older version of this one.</summary>
    private void NoteVersion(string name, Bundle bundle)
    {
        if (lastVersions.TryGetValue(name, out var last) && last != bundle.Hash)
            built.Clear();
        lastVersions[name] = bundle.Hash;
    }

    private void RunDeferred()
    {
        for (var due = deferred.Count; due > 0; due--)
            deferred.Dequeue().Run();
    }

    private sealed class Deferred(Action work) : IPending
    {
        public bool IsDone { get; private set; }

        public void Run()
        {
            IsDone = true;
            work();
        }
    }
}
