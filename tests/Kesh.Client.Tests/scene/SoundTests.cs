/*
 * Plays clips through the SoundManager singleton and judges them by the levels a recording picks
 * up. The constructor makes the recording, then the camera, then sets the main listener, before
 * every test. The tests pass their plays through Peak, which returns the loudest left and right
 * levels as X and Y, and compare those by ratio or side.
 */
namespace Kesh.Client.Tests;

public sealed class SoundTests : WindowTest
{
    private const string Music = "Scene_denglu_sud";

    private readonly Recording recording;

    public SoundTests()
    {
        recording = new Recording();
        SceneManager.MainCamera = new SceneObject("Camera").AddComponent<Camera>();
        Sounds.SetMainListener();
    }

    private static SoundManager Sounds => SoundManager.Instance;

    [Fact]
    public void MusicAndSoundsFollowTheirOwnVolumes_AndMusicCanStartAgain()
    {
        var (cue, music) = (Peak(() => Sounds.Play2DSound("XT_shengji")), Peak(() => Sounds.PlayMusic(Music)));
        Assert.InRange(cue.X, 0.05, 0.9);
        Assert.InRange(music.X, 0.02, cue.X);

        (Sounds.SoundVolume, Sounds.MusicVolume) = (0.5f, 0.25f);
        // Dividing by the first cue cancels the clip's own loudness, so a volume of 0.5 shows up
        // as a ratio near 0.5.
        Assert.InRange(Peak(() => Sounds.Play2DSound("XT_shengji")).X / cue.X, 0.48, 0.52);
        Assert.InRange(Peak(() => Sounds.PlayMusic(Music)).X / music.X, 0.2, 0.3);
    }

    [Fact]
    public void ASourceIsHeardFromItsSide_FadesWithDistance_AndRestsForItsInterval()
    {
        var speaker = new SceneObject("Speaker");
        speaker.AddComponent(new AudioSource { RollOff = RollOff.Linear, MaxDistance = 10 });
        var source = speaker.AddComponent<SoundSource>();
        Vector2 From(float x) => Peak(() =>
        {
            speaker.Transform.Position = new Vector3(x, 0, 0);
            source.Play3DSound("ui_tishi");
        });

        var (right, farLeft) = (From(2), From(-8));
        // At x = 2 linear roll-off to 10 leaves 8 parts and at x = -8 only 2, so the near play is
        // about four times as loud and clears the factor of 2.
        Assert.True(right.Y > 10 * right.X && farLeft.X > 10 * farLeft.Y && right.Y > 2 * farLeft.X);
        source.interval = 5;
        Assert.Equal(Vector2.Zero, From(2));
        // The last audible play began at From(-8). Two Peak calls of 2.2 s and these 3 s make 7.4
        // s, which is past the interval of 5.
        Run(3);
        Assert.NotEqual(Vector2.Zero, From(2));
    }

    [Fact]
    public void ASoundThatFailedToLoadIsAskedForAgain()
    {
        ExpectError("nothing_sud");
        ExpectError("AudioClip未创建出来");
        ExpectError("_base 为空");
        Peak(() => Sounds.Play2DSound("nothing"));
        Peak(() => Sounds.Play2DSound("nothing"));
        // One entry for each play shows that the first failure was not remembered as a finished
        // pool.
        Assert.Equal(2, Logged.Count(entry => entry.Text.StartsWith("CreatePool nothing_sud")));
    }

    [Fact]
    public void AnAmbientSoundLoadsByName_AndIsSilentWhileAMapLoads()
    {
        var brook = new SceneObject("Brook");
        Assert.NotEqual(Vector2.Zero, Peak(() => brook.AddComponent(new SceneSound { audioName = Music })));
        UIManager.BroadcastMsgSentry("OnLoadingOpen");
        Run(0.2);
        // An empty action records whatever the ambient source still gives off by itself.
        Assert.Equal(Vector2.Zero, Peak(() => { }));
        Assert.NotEqual(Vector2.Zero, Peak(() => UIManager.BroadcastMsgSentry("OnLoadingClose")));
    }

    [Fact]
    public void TheListenerHearsOnceTheLoadingWindowHasGone_ThoughTheWindowIsKept()
    {
        Open(UI_ID_ENUM.UILoading);
        UIManager.CloseWindow(UI_ID_ENUM.UILoading);
        Until(() => !UIManager.IsActiveWindow(UI_ID_ENUM.UILoading), "the loading window has gone");

        // As a map's loading leaves it.
        Sounds.MainAudioListener!.Enabled = false;
        Assert.NotEqual(Vector2.Zero, Peak(() => Sounds.Play2DSound("XT_shengji")));
        Assert.True(Sounds.MainAudioListener.Enabled);
    }

    /// <summary>
    /// Drops what was recorded earlier, listens for 2 s, then stops everything so that the next
    /// measurement starts from silence. Each call moves the clock on by 2.2 s.
    /// </summary>
    private Vector2 Peak(Action play)
    {
        recording.Take();
        play();
        Run(2);
        Sounds.StopAllSound();
        Run(0.2);
        return recording.TakePeak();
    }
}
