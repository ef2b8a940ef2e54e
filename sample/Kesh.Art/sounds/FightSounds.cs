/*
 * Mixes short effects from gliding tones and bursts of noise, with a fresh Synth for each call.
 * Every layer ends before its buffer does, at 0.44 of 0.45 seconds in CoinsLand, because Synth
 * would carry a longer tail round to the start.
 */
namespace Kesh.Art;

/// <summary>The sounds of blows, spells and what is left afterwards.</summary>
public static class FightSounds
{
    public static Synth Swing() => new Synth(0.3f).Rush(0, 0.28f, 0.4f, 1800, attack: 0.4f);

    public static Synth Cast() =>
        new Synth(0.5f).Tone(0, 0.45f, 0.16f, 330, 990, attack: 0.4f).Rush(0, 0.45f, 0.15f, 3000, attack: 0.5f);

    public static Synth Hit() => new Synth(0.2f).Rush(0, 0.1f, 0.45f, 2200).Tone(0, 0.16f, 0.35f, 190, 70);

    public static Synth Pop() => new Synth(0.3f).Tone(0, 0.12f, 0.3f, 220, 660).Tone(0.1f, 0.18f, 0.2f, 500, 160);

    /// <summary>
    /// The noise and the low tone start together at 0.35, while the first glide is still dying
    /// away.
    /// </summary>
    public static Synth Fall() =>
        new Synth(0.7f).Tone(0, 0.4f, 0.2f, 240, 90).Rush(0.35f, 0.3f, 0.4f, 400).Tone(0.35f, 0.2f, 0.3f, 80, 45);

    public static Synth CoinsLand() =>
        new Synth(0.45f).Tone(0, 0.15f, 0.12f, 2640).Tone(0.07f, 0.15f, 0.1f, 3136).Tone(0.16f, 0.28f, 0.1f, 3520);

    public static Synth ItemLands() => new Synth(0.2f).Rush(0, 0.12f, 0.3f, 600).Tone(0, 0.14f, 0.25f, 150, 90);
}
