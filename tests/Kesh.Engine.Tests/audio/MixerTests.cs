/*
 * Plays sounds through a source and a listener and measures the mixed output, which a Recording
 * collects while the test steps the engine. Take returns the samples and TakePeak the loudest
 * level for each ear, so loudness, side, pitch and fades can be checked by number. Several tests
 * also count allocated bytes: they first play and end sounds as a warm-up, so that the voices
 * measured later can be ones used before.
 */
using System.Diagnostics;

namespace Kesh.Engine.Tests;

public sealed class MixerTests : EngineTest
{
    /// <summary>
    /// A clip of this many samples lasts one second, which lets the tests read its playing time
    /// directly as seconds.
    /// </summary>
    private const int Rate = 8000;

    private readonly AudioListener listener;
    private readonly AudioSource source;

    public MixerTests()
    {
        listener = new SceneObject("ears").AddComponent<AudioListener>();
        source = new SceneObject("speaker").AddComponent<AudioSource>();
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 0.5)]
    [InlineData(0.5, 2)]
    public void PitchSetsTheNoteAndTheLengthWhateverTheClocksScale(float pitch, double seconds)
    {
        const int Hertz = 200;
        var recording = new Recording();
        // A clock scale of zero stops scaled time, yet the sound must go on and end at its usual
        // moment.
        Clock.Scale = 0;
        source.Pitch = pitch;
        var tone = Enumerable.Range(0, Rate).Select(i => MathF.Sin(i * MathF.Tau * Hertz / Rate));
        source.PlayOneShot(new AudioClip([.. tone], Rate));

        // The two runs end 0.04 seconds before and after the expected end, so the sound's length
        // is held to that margin.
        Run(seconds - 0.04);
        Assert.True(source.IsPlaying);
        Run(0.08);
        Assert.False(source.IsPlaying);
        var mix = recording.Take();
        // Counts the places where the wave falls through zero, one for each period. Pitch 2 gives
        // 400 a second for half a second and pitch 0.5 gives 100 a second for two, so the count
        // stays near 200.
        var waves = mix.Zip(mix.Skip(1)).Count(pair => pair.First.X > 0 && pair.Second.X <= 0);
        Assert.InRange(waves, Hertz - 1, Hertz + 1);
    }

    [Fact]
    public void SoundsKeepTimeWhenNobodyHearsThem()
    {
        listener.Enabled = false;
        source.Clip = Level(0.5f);
        source.Loop = true;
        source.Play();
        Run(2.3);
        // After 2.3 seconds a looping clip of one second is 0.3 into its third round.
        Near.Equal(0.3f, source.Time);

        var recording = new Recording();
        source.Pause();
        Run(1);
        source.Resume();
        source.Loop = false;
        // The paused second does not count: 0.3 + 0.6 = 0.9. The next 0.2 seconds pass the end,
        // and with looping now off the source stops.
        Run(0.6);
        Near.Equal(0.9f, source.Time);
        Run(0.2);
        Assert.Equal((false, Vector2.Zero), (source.IsPlaying, recording.TakePeak()));
    }

    /// <summary>
    /// The distances run from 2 to 10. At 4, Logarithmic gives 2 / 4 = 0.5; at 6, Linear gives 1 -
    /// (6 - 2) / 8 = 0.5, where Custom gives 0.25. Beyond 10 Custom is silent, but a blend of 0.25
    /// leaves the unplaced 0.75. A sound to one side reaches that ear alone, unless a spread of 180
    /// or a distance of zero gives it to both.
    /// </summary>
    [Theory]
    [InlineData(RollOff.Logarithmic, 0, 4, 1, 0, 0.5, 0.5)]
    [InlineData(RollOff.Linear, 0, 6, 1, 0, 0.5, 0.5)]
    [InlineData(RollOff.Custom, 0, 6, 1, 0, 0.25, 0.25)]
    [InlineData(RollOff.Custom, 0, 11, 1, 0, 0, 0)]
    [InlineData(RollOff.Custom, 0, 11, 0.25, 0, 0.75, 0.75)]
    [InlineData(RollOff.Linear, 2, 0, 1, 0, 0, 1)]
    [InlineData(RollOff.Linear, -2, 0, 1, 180, 1, 1)]
    [InlineData(RollOff.Linear, 0, 0, 1, 0, 1, 1)]
    public void PlaceDecidesLoudnessAndSide(
        RollOff rollOff, float right, float ahead, float blend, float spread, float leftGain, float rightGain)
    {
        var recording = new Recording();
        // The quarter turn makes the listener face X with its right side towards -Z, so the
        // source's place below shows that side is judged from the listener and not from the
        // world's axes.
        listener.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2);
        source.Transform.Position = new Vector3(ahead, 0, -right);
        // The sound starts before its roll-off and blend are set, so the settings must reach a
        // voice that is already playing.
        source.PlayOneShot(Level(1));
        (source.RollOff, source.MinDistance, source.MaxDistance) = (rollOff, 2, 10);
        (source.SpatialBlend, source.Spread) = (blend, spread);

        Step();
        Near.Equal(new Vector2(leftGain, rightGain), recording.TakePeak());
    }

    [Fact]
    public void OneShotsAddToTheClipAndStoppingFadesWithoutAClick()
    {
        var recording = new Recording();
        source.Clip = Level(0.4f);
        source.Volume = 0.5f;
        source.Play();
        source.PlayOneShot(Level(0.4f), 0.5f);
        Step();
        // The clip gives 0.4 × 0.5 = 0.2 and the one-shot, scaled by the source's volume and its
        // own, 0.4 × 0.5 × 0.5 = 0.1.
        Near.Equal(new Vector2(0.3f), recording.TakePeak());

        source.SceneObject.SetActive(false);
        Step();
        var fade = recording.Take();
        // From one sample to the next the level may fall by at most 0.01 and may not rise; a
        // sudden drop to zero would be heard as a click.
        Assert.All(fade.Zip(fade.Skip(1)), pair => Assert.InRange(pair.First.X - pair.Second.X, 0, 0.01f));
        Assert.True(fade[0].X > 0.29f && fade[^1].X == 0);

        source.SceneObject.SetActive(true);
        Step();
        // Only the clip comes back with the object, at 0.2; the one-shot is gone for good.
        Near.Equal(new Vector2(0.2f), recording.TakePeak());
        source.Clip.DestroyNow();
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void ASoundPlaysAsItselfOnTheVoiceOfOneThatEnded()
    {
        var blip = new AudioClip([.. Enumerable.Repeat(0.3f, Rate / 2)], Rate);
        source.PlayOneShot(blip);
        Run(0.6);
        source.Clip = Level(0.4f);
        source.Loop = true;
        source.Play();
        Run(0.2);
        source.Stop();
        Run(0.1);

        // The looping clip's voice, let go, serves the one-shot: it must not loop, nor pass for the clip.
        var recording = new Recording();
        var made = Allocated.During(() => source.PlayOneShot(blip));
        Step();
        // Time belongs to the clip, so it stays 0 while just the one-shot sounds.
        Assert.Equal((0L, 0f), (made, source.Time));
        Near.Equal(new Vector2(0.3f), recording.TakePeak());
        Run(0.6);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void ASourceMadeAfterOneThatWentSoundsWithoutGarbageOfItsOwn()
    {
        var blip = new AudioClip([.. Enumerable.Repeat(0.3f, Rate / 10)], Rate);
        // Playing and ending the sound twice before the count lets first-use allocations happen
        // outside it.
        foreach (var played in (AudioSource[])[source, source])
        {
            played.PlayOneShot(blip);
            Run(0.5);
        }
        var gone = new SceneObject("gone").AddComponent<AudioSource>();
        gone.PlayOneShot(blip);
        Run(0.5);
        gone.SceneObject.DestroyNow();
        // The step lets the engine deal with the destroyed source before a new one is made.
        Step();
        var newcomer = new SceneObject("newcomer").AddComponent<AudioSource>();

        var made = Allocated.During(() => newcomer.PlayOneShot(blip));

        Assert.Equal(0, made);
        Assert.Equal((false, true), (gone.IsPlaying, newcomer.IsPlaying));
    }

    [Fact]
    public void ACrowdOfSoundsThatEndTogetherPutsTheirVoicesByWithoutGarbage()
    {
        var blip = new AudioClip([.. Enumerable.Repeat(0.3f, Rate / 10)], Rate);
        source.PlayOneShot(blip);
        Run(0.5);

        for (var i = 0; i < 60; i++)
            source.PlayOneShot(blip);
        // Half of the 0.1 seconds has passed and the sixty still sound, so their common end falls
        // inside the measured run.
        Run(0.05);
        Assert.Equal(0, Allocated.During(() => Run(0.2)));
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void StepsThatFindTheSoundCardMixingWaitWithoutGarbage()
    {
        var mixer = Mixer.Current;
        // From here the test's own thread calls Fill in the place of a sound card, at the same
        // time as the steps.
        mixer.IsPulled = true;
        source.Clip = Level(0.2f);
        source.Loop = true;
        source.Play();
        Step(2);

        // The card mixes a whole second at a time, again and again, so that nearly every step finds it at work.
        var (playing, mixed) = (true, 0);
        var card = new Thread(() =>
        {
            var block = new Vector2[Mixer.SampleRate];
            while (Volatile.Read(ref playing))
            {
                mixer.Fill(block);
                Interlocked.Increment(ref mixed);
            }
        });
        card.Start();
        try
        {
            // Waits for the first finished block, so that the thread's start is over before
            // allocations are counted.
            SpinWait.SpinUntil(() => Volatile.Read(ref mixed) > 0);
            // On a busy machine the card's thread may mix slowly, so the steps go on for as long as it takes.
            var giveUp = Stopwatch.GetTimestamp() + Stopwatch.Frequency * 60;
            var made = Allocated.During(() =>
            {
                // The time limit makes a stalled thread fail the assertion on the number of
                // blocks, where the loop would otherwise hang the run.
                while (Volatile.Read(ref mixed) < 50 && Stopwatch.GetTimestamp() < giveUp)
                    Step();
            });
            Assert.Equal(0, made);
            Assert.True(Volatile.Read(ref mixed) >= 50);
        }
        finally
        {
            // Done even when an assertion fails: the thread would otherwise keep mixing during
            // later tests and keep the process alive.
            Volatile.Write(ref playing, false);
            card.Join();
        }
        Assert.True(source.IsPlaying);
    }

    /// <summary>
    /// One second at a constant level, so the recorded peak is simply the level times the gains
    /// applied to it.
    /// </summary>
    private static AudioClip Level(float level) => new([.. Enumerable.Repeat(level, Rate)], Rate);
}
