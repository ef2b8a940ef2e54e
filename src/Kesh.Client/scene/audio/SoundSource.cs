/// <summary>Plays sounds from a place in the world.</summary>
public class SoundSource : Component
{
    // TODO: ask the audio source.
    public bool IsPlaying => false;

    public void Play3DSound(string name, bool isMusic)
    {
        // TODO: load the clip and play it.
    }
}
