namespace Kesh.Engine;

/// <summary>
/// The decoded samples of the clips that were let go last, so that a sound stopped and started again in a fight is
/// not decoded again each time. The oldest go first once there are too many.
/// </summary>
internal static class RecentSamples
{
    private const int MostClips = 32;
    private const int MostSamples = 2 * 1024 * 1024;

    [ThreadStatic]
    private static (AudioClip? Clip, float[]? Samples)[]? kept;

    [ThreadStatic]
    private static int next;

    [ThreadStatic]
    private static long total;

    public static void Keep(AudioClip clip, float[] samples)
    {
        if (samples.Length > MostSamples)
            return;
        Forget(clip);
        kept ??= new (AudioClip?, float[]?)[MostClips];
        // The slots are taken in turn, so the oldest is the one to be taken next.
        for (var oldest = next; total + samples.Length > MostSamples; oldest = (oldest + 1) % MostClips)
            Drop(oldest);
        Drop(next);
        kept[next] = (clip, samples);
        total += samples.Length;
        next = (next + 1) % MostClips;
    }

    /// <summary>The clip's samples if they are kept, which are then no longer.</summary>
    public static float[]? Take(AudioClip clip)
    {
        for (var i = 0; kept is not null && i < MostClips; i++)
        {
            if (kept[i].Clip == clip)
            {
                var samples = kept[i].Samples;
                Drop(i);
                return samples;
            }
        }
        return null;
    }

    public static void Forget(AudioClip clip) => Take(clip);

    private static void Drop(int slot)
    {
        total -= kept![slot].Samples?.Length ?? 0;
        kept[slot] = default;
    }
}
