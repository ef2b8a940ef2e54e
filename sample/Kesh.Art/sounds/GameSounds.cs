/*
 * Pairs each cue's name with a recipe for its sound and hands them out as artworks. Works lists
 * the pairs, and Cue turns a name into a file path and puts off the synthesis until the artwork's
 * content is asked for. Notes are written as semitones from middle C, which Hertz turns into
 * pitches for Bell, and both Bells and Music are built on that. The other helpers mix tones and
 * noise straight into a Synth.
 */
namespace Kesh.Art;

/// <summary>
/// The music and the cues that the client asks for by name. All are in C major, so that none clashes.
/// </summary>
public static class GameSounds
{
    private const float MiddleC = 261.63f;

    public static IEnumerable<Artwork> Works() =>
    [
        Cue("Scene_denglu", () => Music(
            beat: 0.75f, [0, -3, -7, -5], [12, 16, 19, 16, 21, 19, 16, 12, 17, 21, 24, 21, 19, 14, 11, 14])),
        Cue("Scene_meadow", () => Music(
            beat: 0.6f, [0, -7, -3, -5], [16, 19, 21, 19, 17, 21, 24, 21, 16, 12, 16, 21, 19, 23, 19, 14])),
        Cue("Scene_wild", () => Music(
            beat: 1, [-3, -7, -10, -8], [9, 12, 16, 12, 17, 16, 12, 9, 14, 17, 14, 9, 11, 16, 11, 4])),
        Cue("run", WorldSounds.Footsteps),
        Cue("greet", WorldSounds.Chime),
        Cue("swing", FightSounds.Swing),
        Cue("cast", FightSounds.Cast),
        Cue("hit", FightSounds.Hit),
        Cue("pop", FightSounds.Pop),
        Cue("fall", FightSounds.Fall),
        Cue("XT_qianbiluodi", FightSounds.CoinsLand),
        Cue("XT_wupinluodi", FightSounds.ItemLands),
        Cue("ui_dianji001_02", () => new Synth(0.08f).Tone(0, 0.07f, 0.16f, 880, 660).Rush(0, 0.02f, 0.1f, 3000)),
        Cue("ui_dengluanniu", () => Bells(0.05f, 7, 12)),
        Cue("ui_chuangjian", () => Bells(0.08f, 0, 7, 16)),
        Cue("ui_wuqi", () => Bells(0.02f, 24, 25).Rush(0, 0.2f, 0.1f, 5000)),
        Cue("ui_fangjv", () => new Synth(0.2f).Tone(0, 0.15f, 0.2f, 180, 120).Rush(0, 0.12f, 0.1f, 1200)),
        Cue("ui_shipin", () => Bells(0.05f, 28, 31)),
        Cue("ui_tishi", () => Bells(0.06f, 19, 24)),
        Cue("ui_fuhuo", () => Bells(0.12f, 0, 7, 12, 19).Rush(0, 0.8f, 0.05f, 2500, attack: 0.6f)),
        Cue("XT_jierenwu", () => Bells(0.1f, 7, 12, 14)),
        Cue("XT_jiaorenwu", () => Bells(0.1f, 12, 16, 19, 24)),
        Cue("XT_shengji", () => Bells(0.08f, 0, 4, 7, 12, 16, 19, 24, 28)),
        Cue("shiqu_baoshi", () => Bells(0.04f, 24, 28, 31)),
        Cue("goods_yaoshui_02", Gulp),
        Cue("goods_juanzhou", () => Swish(0.35f, 3500)),
        Cue("beibao_huadong", () => Swish(0.2f, 1800)),
        Cue("shuxing_huadong", () => Swish(0.14f, 2400)),
        Cue("goods_zhuangbei_02", () => Clink(520)),
        Cue("wuqi_zhuangbei", () => Clink(1250)),
        Cue("wuqi_quxia", () => Clink(830)),
    ];

    /// <summary>
    /// The name becomes part of the path, so "run" gives "sounds/run_sud.wav". Neither the mixing
    /// nor the encoding happens before the delegate runs.
    /// </summary>
    private static Artwork Cue(string name, Func<Synth> make) => new($"sounds/{name}_sud.wav", () => make().ToWav());

    /// <summary>
    /// Twelve semitones double the pitch: 0 gives 261.63, 12 gives 523.26 and -12 about 130.8.
    /// </summary>
    private static float Hertz(int semitones) => MiddleC * MathF.Pow(2, semitones / 12f);

    /// <summary>
    /// Adds a fainter overtone an octave up that dies away in half the time, so the note starts
    /// bright and ends mellow.
    /// </summary>
    private static Synth Bell(this Synth sound, float start, float length, float volume, int note) =>
        sound.Tone(start, length, volume, Hertz(note), attack: 0.01f)
            .Tone(start, length / 2, volume / 4, Hertz(note + 12), attack: 0.01f);

    private static Synth Bells(float gap, params int[] notes)
    {
        const float Ring = 0.6f;
        // The last note starts one gap before the ring time begins, so it ends a gap before the
        // buffer does and nothing wraps. Two notes 0.05 apart need 0.65 of the 0.7 seconds.
        var sound = new Synth(gap * notes.Length + Ring);
        foreach (var (index, note) in notes.Index())
            sound.Bell(index * gap, Ring, 0.13f, note);
        return sound;
    }

    private static Synth Swish(float seconds, float topHertz) =>
        new Synth(seconds).Rush(0, seconds, 0.16f, topHertz, attack: 0.4f);

    /// <summary>
    /// The upper tone is no whole multiple of the lower one, which makes the ring metallic rather
    /// than tuneful.
    /// </summary>
    private static Synth Clink(float hertz) => new Synth(0.3f)
        .Rush(0, 0.06f, 0.2f, 2500).Tone(0.02f, 0.25f, 0.12f, hertz).Tone(0.02f, 0.15f, 0.06f, hertz * 2.76f);

    private static Synth Gulp() => new Synth(0.4f)
        .Tone(0, 0.1f, 0.22f, 220, 420, 0.3f).Tone(0.13f, 0.1f, 0.2f, 260, 500, 0.3f)
        .Tone(0.26f, 0.1f, 0.16f, 320, 640, 0.3f);

    /// <summary>
    /// A loop that plays a tune twice over open fifths, the first time with every other note left out.
    /// </summary>
    private static Synth Music(float beat, int[] roots, int[] tune)
    {
        var bar = 4 * beat;
        var music = new Synth(2 * roots.Length * bar);
        // Adding a whole loop to the start keeps it positive, as Synth's index would otherwise be
        // negative for the first chord; the wrap takes it off again. With four roots, that chord
        // starts at bar 7.6 of 8. Each lasts 1.7 bars, so it fades out under the next.
        for (var index = 0; index < 2 * roots.Length; index++)
        {
            // A chord swells before its bar, so the first one starts at the end of the loop.
            var (start, root) = ((index + 2 * roots.Length - 0.4f) * bar, roots[index % roots.Length]);
            foreach (var step in (int[])[-12, -5, 0])
                music.Tone(start, 1.7f * bar, 0.04f, Hertz(root + step), attack: 0.4f);
        }
        // A tune of 16 notes plays 0, 2 and so on to 14, then all from 16 to 31. It needs four
        // notes per root to fill the loop, and an even count for the second pass to begin on its
        // first note.
        for (var index = 0; index < 2 * tune.Length; index += index < tune.Length ? 2 : 1)
            music.Bell(index * beat, 3 * beat, 0.05f, tune[index % tune.Length]);
        return music;
    }
}
