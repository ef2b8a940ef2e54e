using System.Diagnostics;
using Kesh.Desktop;

namespace Kesh.Benchmarks;

/// <summary>What the game holds once everything that can go has been collected and its GL objects deleted.</summary>
internal readonly record struct Holdings(
    long Heap, long Resident, GlObjects Gl, int SceneObjects, NativeMemory Native = default,
    IReadOnlyDictionary<string, int>? MeshesByName = null)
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
        var objects = Scenes.Roots.Sum(root => root.GetComponentsInChildren<Transform>(includeInactive: true).Length);
        var heap = GC.GetTotalMemory(forceFullCollection: true);
        var gl = game.Device.LiveObjects;
        return new(heap, process.WorkingSet64, gl, objects, NativeMemory.Take(), MeshesOnTheDevice());
    }

    /// <summary>The meshes whose count differs from the first take's, by name: what the meshes grew by.</summary>
    public string MeshesOver(Holdings first)
    {
        var (now, then) = (MeshesByName ?? Empty, first.MeshesByName ?? Empty);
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
        string.Join(", ", Figures().Select(each => $"{each.Value:0.#} {each.Name}")) + $"; {Native}";

    private static void Collect()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
    }

    private IEnumerable<(string Name, double Value)> Figures() =>
    [
        ("heap MB", Heap / Megabyte), ("resident MB", Resident / Megabyte), ("textures", Gl.Textures),
        ("render targets", Gl.RenderTargets), ("meshes", Gl.Meshes), ("shaders", Gl.Shaders),
        ("scene objects", SceneObjects),
    ];

    /// <summary>
    /// The first and the last takes in each place, with the map changes made before each, and the first take in each
    /// place after the first round, once the caches are warm.
    /// </summary>
    public sealed class Series
    {
        private readonly Dictionary<string, (Moment First, Moment Last)> places = [];
        private readonly Dictionary<string, Moment> warm = [];
        private bool roundIsOver;

        public void InTheWild(Holdings take, int changes) => Add("in the wild", take, changes);

        public void AtTheLogin(Holdings take, int changes)
        {
            Add("at the log-in", take, changes);
            roundIsOver = true;
        }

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
                if (warm.GetValueOrDefault(place) is { Take.Heap: > 0 } warmed && last.Changes > warmed.Changes)
                {
                    var growth = last.Take.GrowthPerChange(warmed.Take, last.Changes - warmed.Changes);
                    note($"  per change once warm, from change {warmed.Changes}: {growth}");
                }
                foreach (var (name, ratio) in last.Take.Over(first.Take).Where(each => each.Ratio > worst.Ratio))
                    worst = ($"{name} {place}", ratio);
            }
            note($"the worst is {worst.Name}");
            return worst.Ratio;
        }

        private void Add(string place, Holdings take, int changes)
        {
            var now = new Moment(take, changes);
            places[place] = (places.TryGetValue(place, out var both) ? both.First : now, now);
            if (roundIsOver)
                warm.TryAdd(place, now);
        }

        /// <param name="Changes">The map changes made before the take.</param>
        private readonly record struct Moment(Holdings Take, int Changes);
    }
}
