/*
 * Turns a glTF animation into an AnimationClip with one track for each channel that can be used.
 * ReadTrack finds the target's path and picks the property, while ReadKeys fills in the track's
 * timing and hands back the values to be stored.
 */
using Gltf = SharpGLTF.Schema2;

namespace Kesh.Engine;

internal sealed partial class GltfReader
{
    private AnimationClip ReadClip(Gltf.Animation animation) => new()
    {
        Name = NameOf(animation, "clip"),
        Tracks = [.. animation.Channels.Select(ReadTrack).OfType<ClipTrack>()],
    };

    private ClipTrack? ReadTrack(Gltf.AnimationChannel channel)
    {
        // Channels for nodes not in the dictionary are dropped by OfType in ReadClip, so nodes
        // must be filled before clips are read.
        if (channel.TargetNode is null || !nodes.TryGetValue(channel.TargetNode, out var target))
            return null;
        var track = new ClipTrack { Path = target.Path };
        switch (channel.TargetNodePath)
        {
            case Gltf.PropertyPath.translation:
                // Flip is applied to every value returned, which for cubic keys includes the
                // tangents. Property is left at its initial value for translation.
                track.Vectors = [.. ReadKeys(channel.GetTranslationSampler(), track).Select(GltfSpace.Flip)];
                return track;
            case Gltf.PropertyPath.rotation:
                track.Property = TrackProperty.Rotation;
                track.Rotations = [.. ReadKeys(channel.GetRotationSampler(), track).Select(GltfSpace.Flip)];
                return track;
            case Gltf.PropertyPath.scale:
                track.Property = TrackProperty.Scale;
                track.Vectors = [.. ReadKeys(channel.GetScaleSampler(), track)];
                return track;
            default:
                return null;
        }
    }

    /// <summary>Gives the track its times and interpolation, and returns the values.</summary>
    private static IEnumerable<T> ReadKeys<T>(Gltf.IAnimationSampler<T> sampler, ClipTrack track)
    {
        if (sampler.InterpolationMode == Gltf.AnimationInterpolationMode.CUBICSPLINE)
        {
            var curved = sampler.GetCubicKeys().ToList();
            (track.Interpolation, track.Times) = (Interpolation.Cubic, [.. curved.Select(key => key.Key)]);
            // Each cubic key yields three values in a row, so the value of key i sits at 3 * i +
            // 1, and two keys give six entries for two times.
            return curved.SelectMany(key => (T[])[key.Value.TangentIn, key.Value.Value, key.Value.TangentOut]);
        }
        var keys = sampler.GetLinearKeys().ToList();
        var steps = sampler.InterpolationMode == Gltf.AnimationInterpolationMode.STEP;
        track.Interpolation = steps ? Interpolation.Step : Interpolation.Linear;
        track.Times = [.. keys.Select(key => key.Key)];
        return keys.Select(key => key.Value);
    }
}
