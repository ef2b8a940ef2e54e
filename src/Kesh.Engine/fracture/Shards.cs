/*
 * Splits a mesh into shards whose vertices are relative to the centre returned with each, so a
 * shard placed there fits the whole. Of groups the faces by their nearest seed, and Build turns
 * each group into a mesh. Seeds are drawn at the call, but meshes are built only as the result is
 * enumerated, anew each time.
 */
namespace Kesh.Engine;

/// <summary>Shares out a mesh's triangles among random seeds, and gives each a back so that it is solid.</summary>
internal static class Shards
{
    public static IEnumerable<(Mesh Mesh, Vector3 Centre)> Of(Mesh mesh, int count, float thickness)
    {
        var faces = Enumerable.Range(0, mesh.SubMeshCount)
            .SelectMany(part => mesh.GetTriangles(part).ToArray().Chunk(3).Select(corners => new Face(
                part, corners, corners.Aggregate(Vector3.Zero, (sum, corner) => sum + mesh.Positions[corner]) / 3)))
            .ToList();
        // A mesh with fewer faces than the count gives fewer shards.
        var seeds = faces.OrderBy(_ => Dice.Value).Take(Math.Max(count, 1)).ToList();
        return faces.GroupBy(face => seeds.MinBy(seed => Vector3.DistanceSquared(seed.Centre, face.Centre)))
            .Select(group => Build(mesh, [.. group], thickness));
    }

    private static (Mesh, Vector3) Build(Mesh whole, List<Face> faces, float thickness)
    {
        var centre = faces.Aggregate(Vector3.Zero, (sum, face) => sum + face.Centre) / faces.Count;

        // A face becomes a flat pyramid: itself, and three sides that meet below it.
        List<(int Part, int Source, Vector3 Position)> corners = [];
        foreach (var face in faces)
        {
            // At thickness 0 the apex lies in the face; at 1 it reaches the middle of the whole's
            // bounds.
            var apex = Vector3.Lerp(face.Centre, whole.Bounds.Center, thickness) - centre;
            var rim = Array.ConvertAll(face.Corners, corner => (face.Part, corner, whole.Positions[corner] - centre));
            corners.AddRange(rim);
            // Each side runs along its edge against the face's order, so that it faces outwards.
            for (var i = 0; i < 3; i++)
                corners.AddRange(rim[(i + 1) % 3], rim[i], (face.Part, face.Corners[i], apex));
        }

        var shard = new Mesh { Positions = [.. corners.Select(corner => corner.Position)] };
        if (!whole.Colors.IsEmpty)
            shard.Colors = [.. corners.Select(corner => whole.Colors[corner.Source])];
        if (!whole.UVs.IsEmpty)
            shard.UVs = [.. corners.Select(corner => whole.UVs[corner.Source])];
        // Parts without corners are set too, which keeps part numbers in step with the whole's
        // materials.
        for (var part = 0; part < whole.SubMeshCount; part++)
            shard.SetTriangles([.. Enumerable.Range(0, corners.Count).Where(i => corners[i].Part == part)], part);
        shard.RecalculateNormals();
        return (shard, centre);
    }

    private sealed record Face(int Part, int[] Corners, Vector3 Centre);
}
