/// <summary>Plays music and sounds.</summary>
public partial class SoundManager : MonoSingleton<SoundManager>
{
    public float soundVolume = 1;
    public float musicVolume = 1;

    public void UpdateSoundVolume()
    {
        // TODO: give every registered sound source the sound volume.
    }

    public void UpdateMusicVolume()
    {
        // TODO: give the music player the music volume.
    }

    public void Play2DSound(string name)
    {
        // TODO: load the sound and play it once.
    }
}
