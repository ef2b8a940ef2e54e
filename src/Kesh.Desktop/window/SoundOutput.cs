using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Kesh.Desktop;

/// <summary>Lets the sound card pull the mix on its own thread, so that a slow frame makes no gap in it.</summary>
/// <remarks>Without a card it does nothing, and the mixer keeps time by itself.</remarks>
internal sealed unsafe class SoundOutput : IDisposable
{
    private const int BlockFrames = 512;

    private readonly SDL_AudioStream* stream;
    private GCHandle<Mixer> mixer = new(Mixer.Current);

    public SoundOutput()
    {
        var handle = GCHandle<Mixer>.ToIntPtr(mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = Mixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO) && !IsAlsaWithoutCard)
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Supply, handle);
        if (stream == null)
            Log.Info("No sound card could be opened, so the game is silent.");
        mixer.Target.IsPulled = stream != null;
        SetPaused(false);
    }

    // Asked for a card that is not there, ALSA fills the terminal with complaints.
    private static bool IsAlsaWithoutCard => SDL_GetCurrentAudioDriver() == "alsa" && !Directory.Exists("/dev/snd");

    public void SetPaused(bool paused)
    {
        if (stream != null)
            _ = paused ? SDL_PauseAudioStreamDevice(stream) : SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        if (stream != null)
            SDL_DestroyAudioStream(stream);
        mixer.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Supply(nint mixer, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var block = stackalloc Vector2[BlockFrames];
        for (var wanted = bytesWanted / sizeof(Vector2); wanted > 0; wanted -= BlockFrames)
        {
            var frames = Math.Min(wanted, BlockFrames);
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Fill(new Span<Vector2>(block, frames));
            SDL_PutAudioStreamData(stream, (nint)block, frames * sizeof(Vector2));
        }
    }
}
