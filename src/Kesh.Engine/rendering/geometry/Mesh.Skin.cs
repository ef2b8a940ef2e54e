/*
 * Works out how far each bone's vertices spread in that bone's own space, and keeps the boxes
 * until Version moves on, so repeated reads of an unchanged mesh measure nothing.
 */
namespace Kesh.Engine;

public sealed partial class Mesh
{
    private Bounds?[] boneBounds = [];
    private int boneBoundsVersion = -1;

    /// <summary>For each bone the box, in its own space, round the vertices it moves; null if it moves none.</summary>
    internal ReadOnlySpan<Bounds?> BoneBounds
    {
        get
        {
            if (boneBoundsVersion != Version)
                (boneBounds, boneBoundsVersion) = (MeasureBones(), Version);
            return boneBounds;
        }
    }

    private Bounds?[] MeasureBones()
    {
        var boxes = new Bounds?[bindPoses.Count];
        for (var vertex = 0; vertex < VertexCount; vertex++)
        {
            for (var slot = 0; slot < 4; slot++)
            {
                var bone = (int)boneWeights[vertex].Bones[slot];
                // An unweighted slot moves nothing. The cast turns a negative index into a huge
                // one, so a single comparison rejects both ends.
                if (boneWeights[vertex].Weights[slot] <= 0 || (uint)bone >= boxes.Length)
                    continue;
                var point = Vector3.Transform(positions[vertex], bindPoses[bone]);
                boxes[bone] = boxes[bone]?.Including(point) ?? new Bounds(point, Vector3.Zero);
            }
        }
        return boxes;
    }
}
