using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Desktop;

/// <summary>The default sound output. SDL's audio thread pulls from the mixer, so a slow frame never breaks the sound.</summary>
internal sealed unsafe class SoundDevice : IDisposable
{
    // About 20 ms: quick enough to feel tied to a click, long enough to ride out a garbage collection.
    private const int BufferFrames = 1024;
    private const int FrameBytes = AudioMixer.Channels * sizeof(float);

    private readonly SDL_AudioStream* _stream;
    private GCHandle<AudioMixer> _mixer;

    private SoundDevice(SDL_AudioStream* stream, GCHandle<AudioMixer> mixer)
    {
        _stream = stream;
        _mixer = mixer;
    }

    /// <summary>Gives the runtime a mixer that is heard. Without a device it returns null, and the game runs silently.</summary>
    public static SoundDevice? Open(Runtime runtime)
    {
        SDL_SetHint(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, $"{BufferFrames}");

        // Asked for a card that is not there, ALSA fills the terminal with complaints. A sound server may still be running.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio");

        var mixer = new GCHandle<AudioMixer>(new AudioMixer());
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = AudioMixer.Channels, freq = AudioMixer.SampleRate };
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<AudioMixer>.ToIntPtr(mixer))
            : null;
        if (stream is null)
        {
            Log.Info($"Running without sound: {SDL_GetError()}");
            mixer.Dispose();
            return null;
        }

        var device = new SoundDevice(stream, mixer);
        runtime.Shared.BindInstance(mixer.Target);
        Application.PauseChanged += device.SetPaused;
        device.SetPaused(runtime.IsPaused);
        return device;
    }

    public void Dispose()
    {
        // Returns only once the audio thread has left the callback.
        SDL_DestroyAudioStream(_stream);
        _mixer.Dispose();
    }

    /// <summary>While the loop sleeps the sound waits too, and the two wake in step.</summary>
    private void SetPaused(bool paused)
    {
        if (paused)
            SDL_PauseAudioStreamDevice(_stream);
        else
            SDL_ResumeAudioStreamDevice(_stream);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixerHandle, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll)
    {
        var mixer = GCHandle<AudioMixer>.FromIntPtr(mixerHandle).Target;
        var samples = stackalloc float[BufferFrames * AudioMixer.Channels];
        for (var framesLeft = (bytesNeeded + FrameBytes - 1) / FrameBytes; framesLeft > 0; framesLeft -= BufferFrames)
        {
            var frames = Math.Min(framesLeft, BufferFrames);
            mixer.Read(new Span<float>(samples, frames * AudioMixer.Channels));
            SDL_PutAudioStreamData(stream, (nint)samples, frames * FrameBytes);
        }
    }
}
