/*
 * Layers tones and noise into fresh Synths, as short cues for figures and as long backgrounds for
 * places. In the backgrounds the spacing of the gusts times their number equals the buffer's
 * length, and each gust outlasts the spacing. The late ones therefore wrap round to cover the
 * start, and the loop has no gap.
 */
namespace Kesh.Art;

/// <summary>The sounds of figures and places.</summary>
public static class WorldSounds
{
    /// <summary>Two steps, in time with one stride of a humanoid's run.</summary>
    public static Synth Footsteps() => new Synth(0.6f)
        .Rush(0.02f, 0.11f, 0.35f, 900).Tone(0.02f, 0.07f, 0.2f, 110, 70)
        .Rush(0.32f, 0.11f, 0.3f, 750).Tone(0.32f, 0.07f, 0.18f, 100, 65);

    public static Synth Chime() => new Synth(0.5f).Tone(0, 0.25f, 0.2f, 784).Tone(0.07f, 0.4f, 0.16f, 1175);

    public static Synth Fire()
    {
        var fire = new Synth(4);
        for (var i = 0; i < 8; i++)
            fire.Rush(i * 0.5f, 2, 0.16f, 220, attack: 0.5f);
        // The hash gives the same crackles on each call, scattered over 0 to 4 seconds with
        // volumes from 0.1 to 0.5.
        for (var i = 0; i < 36; i++)
            fire.Rush(2 + 2 * Noise.At(new(i)), 0.02f, 0.3f + 0.2f * Noise.At(new(i), 1), 4000);
        return fire;
    }

    /// <summary>A breeze, and birds.</summary>
    public static Synth Meadow()
    {
        var air = new Synth(16);
        for (var gust = 0; gust < 5; gust++)
            air.Rush(gust * 3.2f, 9, 0.07f, 380 + 90 * (gust % 3), attack: 0.5f);
        (float, int, float)[] songs = [(1, 3, 2900), (4.5f, 5, 3500), (8, 2, 2300), (12.2f, 4, 3100)];
        foreach (var (start, notes, hertz) in songs)
        {
            // All notes of a song glide up but the last, which falls: from 2900 to 3625, and
            // finally to 2320.
            for (var note = 1; note <= notes; note++)
                air.Tone(start + 0.15f * note, 0.11f, 0.05f, hertz, hertz * (note < notes ? 1.25f : 0.8f), 0.3f);
        }
        return air;
    }

    /// <summary>A low wind, crickets and an owl.</summary>
    public static Synth Night()
    {
        var air = new Synth(12).Tone(4, 0.35f, 0.06f, 390, 370, 0.3f).Tone(4.6f, 0.7f, 0.06f, 380, 340, 0.3f);
        for (var gust = 0; gust < 3; gust++)
            air.Rush(gust * 4, 9, 0.07f, 200 + 50 * gust, attack: 0.5f);
        // Whole-number division groups the chirps in threes: chirp 4 is the second of group 1, at
        // 0.87 seconds.
        for (var chirp = 0; chirp < 45; chirp++)
            air.Tone(0.8f * (chirp / 3) + 0.07f * (chirp % 3), 0.05f, 0.018f, 4300, attack: 0.3f);
        return air;
    }
}
