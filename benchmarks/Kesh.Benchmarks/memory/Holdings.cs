using System.Diagnostics;
using Kesh.Desktop;

namespace Kesh.Benchmarks;

/// <summary>What the game holds once everything that can go has been collected and its GL objects deleted.</summary>
internal readonly record struct Holdings(
    long Heap, long Resident, GlObjects Gl, int SceneObjects, NativeMemory Native = default,
    IReadOnlyDictionary<string, int>? MeshesByName = null, IReadOnlyDictionary<string, int>? ObjectsByName = null,
    IReadOnlyDictionary<string, int>? Entries = null)
{
    private const double Megabyte = 1 << 20;
    private static readonly IReadOnlyDictionary<string, int> Empty = new Dictionary<string, int>();

    public static Holdings Take(WindowedGame game)
    {
        Collect();

        // Collected GL objects are deleted at the end of a frame.
        game.Step();
        Collect();
        using var process = Process.GetCurrentProcess();
        var objects = Scenes.Roots.SelectMany(root => root.GetComponentsInChildren<Transform>(includeInactive: true))
            .CountBy(each => each.SceneObject.Name).ToDictionary();
        var heap = GC.GetTotalMemory(forceFullCollection: true);
        var gl = game.Device.LiveObjects;
        return new(
            heap, process.WorkingSet64, gl, objects.Values.Sum(), NativeMemory.Take(), MeshesOnTheDevice(), objects,
            Collections.Count());
    }

    /// <summary>The meshes whose count differs from the first take's, by name: what the meshes grew by.</summary>
    public string MeshesOver(Holdings first) => Changes(MeshesByName ?? Empty, first.MeshesByName ?? Empty);

    /// <summary>The scene objects whose count differs from the first take's, by name.</summary>
    public string ObjectsOver(Holdings first) => Changes(ObjectsByName ?? Empty, first.ObjectsByName ?? Empty);

    /// <summary>The collections of the game whose entries differ from the first take's, by where they lie.</summary>
    public string EntriesOver(Holdings first) => Changes(Entries ?? Empty, first.Entries ?? Empty);

    private static string Changes(IReadOnlyDictionary<string, int> now, IReadOnlyDictionary<string, int> then)
    {
        var changed = now.Keys.Union(then.Keys)
            .Select(name => (Name: name, Change: now.GetValueOrDefault(name) - then.GetValueOrDefault(name)))
            .Where(each => each.Change != 0)
            .OrderBy(each => each.Name, StringComparer.Ordinal);
        return string.Join(", ", changed.Select(each => $"{each.Name} {each.Change:+0;-0}")) is { Length: > 0 } told
            ? told
            : "none";
    }

    // Only a mesh that has been drawn has a copy on the device.
    private static Dictionary<string, int> MeshesOnTheDevice() => DeviceAsset.Live<Mesh>()
        .Where(mesh => mesh.DeviceCopy is not null)
        .CountBy(mesh => string.IsNullOrEmpty(mesh.Name) ? "(unnamed)" : mesh.Name)
        .ToDictionary();

    /// <summary>Each ratio of this to the first, by name.</summary>
    public IEnumerable<(string Name, double Ratio)> Over(Holdings first) =>
        Figures().Zip(first.Figures(), (now, then) => (now.Name, now.Value / Math.Max(then.Value, 1)));

    /// <summary>How much each figure grew on average between two takes.</summary>
    public string GrowthPerChange(Holdings first, int changes) =>
        string.Join(
            ", ",
            Figures().Zip(first.Figures(), (now, then) => Growth(now.Name, (now.Value - then.Value) / changes)));

    // Memory is told in kilobytes a change, since once the caches are warm it should hardly move.
    private static string Growth(string name, double each) => name.EndsWith(" MB")
        ? $"{name[..^3]} {each * 1024:+0.#;-0.#;0} KB"
        : $"{name} {each:+0.#;-0.#;0}";

    public override string ToString() =>
        string.Join(", ", Figures().Select(each => $"{each.Value:0.#} {each.Name}"))
        + $"; GL: {Gl}, {Gl.TextureBytes / Megabyte:0.#} MB of textures, {Gl.TargetBytes / Megabyte:0.#} MB of "
        + $"render targets, {Gl.BufferBytes / Megabyte:0.##} MB of buffers; {Native}";

    private static void Collect()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
    }

    private IEnumerable<(string Name, double Value)> Figures() =>
    [
        ("heap MB", Heap / Megabyte), ("resident MB", Resident / Megabyte), ("GL MB", Gl.Bytes / Megabyte),
        ("scene objects", SceneObjects),
    ];

    /// <summary>
    /// The first and the last takes in each place, with the map changes made before each, and the heap after every
    /// change.
    /// </summary>
    public sealed class Series
    {
        private readonly Dictionary<string, (Moment First, Moment Last)> places = [];
        private readonly SortedDictionary<int, (string Place, long Heap)> heaps = [];

        public void OnMap(string map, Holdings take, int changes)
        {
            Add($"in {map}", take, changes);
            heaps[changes] = ($"in {map}", take.Heap);
        }

        public void AtTheLogin(Holdings take, int changes) => Add("at the log-in", take, changes);

        /// <returns>The worst ratio of a last take to the first in its place.</returns>
        public double Report(Action<string> note)
        {
            var worst = (Name: "", Ratio: 0.0);
            foreach (var (place, (first, last)) in places)
            {
                note($"{place}, first: {first.Take}");
                note($"{place}, last:  {last.Take}");
                var changes = Math.Max(1, last.Changes - first.Changes);
                note($"  per change: {last.Take.GrowthPerChange(first.Take, changes)}");
                note($"  meshes gained and lost, by name: {last.Take.MeshesOver(first.Take)}");
                note($"  scene objects gained and lost, by name: {last.Take.ObjectsOver(first.Take)}");
                note($"  collections' entries gained and lost: {last.Take.EntriesOver(first.Take)}");
                foreach (var (name, ratio) in last.Take.Over(first.Take).Where(each => each.Ratio > worst.Ratio))
                    worst = ($"{name} {place}", ratio);
            }
            note($"the worst is {worst.Name}");
            return worst.Ratio;
        }

        /// <summary>
        /// The heap's growth a change over the last changes: the slope of the line that fits the takes after each of
        /// them best, each place with a level of its own, since a map holds more or less than the other.
        /// </summary>
        /// <remarks>
        /// The heap after a full collection swings by hundreds of kilobytes with what is in sight as the take comes, so
        /// a difference of two takes says little; a fit over all of them in between says as much as they can.
        /// </remarks>
        /// <returns>The growth in bytes a change, and its uncertainty.</returns>
        public Growth HeapGrowth(int over, Action<string> note)
        {
            var last = heaps.Keys.Max();
            var window = heaps.Where(each => each.Key > last - over).ToList();
            var (slope, spread) = Trend(window);
            note($"heap growth a change over the last {window.Count} changes, fitted with a level for each place: "
                + $"{slope / 1024:+0.0;-0.0;0} KB, give or take {spread / 1024:0.0} KB");
            var readings = window.Select(each => $"{each.Value.Heap / 1024:N0}");
            note($"heap after each of the last {window.Count} changes, KB: {string.Join(" ", readings)}");
            return new Growth(slope, spread);
        }

        // Least squares with a level for each place: each place's takes are measured from their own mean.
        private static (double Slope, double Spread) Trend(List<KeyValuePair<int, (string Place, long Heap)>> takes)
        {
            var places = takes.GroupBy(each => each.Value.Place).ToList();
            var centred = places.SelectMany(place =>
            {
                var (x, y) = (place.Average(each => each.Key), place.Average(each => each.Value.Heap));
                return place.Select(each => (X: each.Key - x, Y: each.Value.Heap - y));
            }).ToList();
            var across = centred.Sum(each => each.X * each.X);
            if (across == 0)
                return (0, 0);
            var slope = centred.Sum(each => each.X * each.Y) / across;
            var misses = centred.Sum(each => Math.Pow(each.Y - (slope * each.X), 2));
            var freedom = takes.Count - places.Count - 1;
            return (slope, freedom <= 0 ? 0 : Math.Sqrt(misses / freedom / across));
        }

        private void Add(string place, Holdings take, int changes)
        {
            var now = new Moment(take, changes);
            places[place] = (places.TryGetValue(place, out var both) ? both.First : now, now);
        }

        /// <summary>A fitted growth a change and the standard error of that fit.</summary>
        /// <remarks>
        /// A heap that holds level fits a small growth of either sign from the takes' swings, so it is taken to grow
        /// only when the fit stands above nothing by more than twice its error: the 25 KB a change of a heap that
        /// keeps something of every map stands well clear of swings of a hundred kilobytes.
        /// </remarks>
        public readonly record struct Growth(double PerChange, double Error)
        {
            public bool IsEvident => PerChange - (2 * Error) > 0;
        }

        /// <param name="Changes">The map changes made before the take.</param>
        private readonly record struct Moment(Holdings Take, int Changes);
    }
}
