public sealed partial class SoundManager
{
    /// <summary>The one listener that is kept enabled: the player's, or else a camera's.</summary>
    public AudioListener? MainAudioListener { get => field.OrNull(); set; }

    /// <summary>The game is silent for as long as the loading window shows.</summary>
    internal static bool IsLoadingShown => UIManager.IsActiveWindow(UI_ID_ENUM.UILoading);

    public void SetMainListener()
    {
        if (MainAudioListener is { Enabled: true })
            return;
        if (Player.MainPlayer is { ID: > 0 } player)
            MainAudioListener = player.SceneObject.GetAddComponent<AudioListener>();

        if (MainAudioListener is { } main)
        {
            foreach (var other in SceneObject.FindComponents<AudioListener>().Except([main]).ToList())
                other.Enabled = false;
        }
        else
        {
            var camera = SceneManager.MainCamera.OrNull() ?? SceneObject.FindComponents<Camera>().FirstOrDefault();
            MainAudioListener = camera?.SceneObject.GetAddComponent<AudioListener>();
        }
        MainAudioListener?.Enabled = !IsLoadingShown;
    }

    public bool IsListenerActive(AudioListener? listener)
    {
        SetMainListener();
        return listener.Exists() && listener.IsActiveAndEnabled;
    }

    /// <summary>Plays a clip once at the listener, on a source that is idle or else on a new one.</summary>
    public void PlaySound(AudioClip? clip)
    {
        if (!clip.Exists() || !IsListenerActive(MainAudioListener))
            return;
        var ears = MainAudioListener!.SceneObject;
        var source = IdleSourceOn(ears) ?? ears.AddComponent<AudioSource>();
        source.Pitch = 1;
        source.PlayOneShot(clip, SoundVolume);
    }

    private static AudioSource? IdleSourceOn(SceneObject ears)
    {
        // By index: a loop over the read-only list would box its enumerator at each sound.
        var components = ears.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is AudioSource { IsPlaying: false } idle)
                return idle;
        }
        return null;
    }

    public void Stop2DSound()
    {
        if (IsListenerActive(MainAudioListener))
            MainAudioListener!.SceneObject.GetAddComponent<AudioSource>().Stop();
    }
}
