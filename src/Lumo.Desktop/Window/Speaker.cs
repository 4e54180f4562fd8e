/*
 * Plays the engine's mix through an SDL audio stream on the default playback device. The
 * constructor opens and starts it, and from then on SDL asks for sound by calling Fill, which has
 * the Mixer write samples into one shared block and queues them on the stream.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Lumo.Desktop;

/// <summary>Feeds the engine's mix to the sound device.</summary>
public sealed unsafe class Speaker : IDisposable
{
    const int Channels = 2;
    static readonly float[] Block = new float[1024 * Channels];

    readonly SDL_AudioStream* stream;

    public Speaker()
    {
        stream = OpenDevice();
        if (stream == null)
        {
            // Videos are timed by the sound consumed, so something has to consume it.
            Console.Error.WriteLine($"lumo: playing without sound ({SDL_GetError()})");
            // SDL picks its driver when the audio subsystem starts, so it is shut down here and
            // OpenDevice starts it again under the hint.
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
            SDL_SetHintWithPriority(SDL_HINT_AUDIO_DRIVER, "dummy", SDL_HintPriority.SDL_HINT_OVERRIDE);
            stream = OpenDevice();
        }
        // SDL opens a device stream paused.
        Resume();
    }

    public void Pause() => SDL_PauseAudioStreamDevice(stream);

    public void Resume() => SDL_ResumeAudioStreamDevice(stream);

    public void Dispose() => SDL_DestroyAudioStream(stream);

    static SDL_AudioStream* OpenDevice()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)) return null;
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Channels, freq = Mixer.SampleRate };
        return SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Fill, 0);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Fill(IntPtr state, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        // Counts in samples, rounded down to whole stereo frames: 20003 bytes give 2500 frames, or
        // 5000 samples, mixed as 2048, 2048 and 904.
        for (int left = bytesWanted / (sizeof(float) * Channels) * Channels; left > 0; left -= Block.Length)
        {
            var samples = Block.AsSpan(0, Math.Min(left, Block.Length));
            Mixer.Mix(samples);
            fixed (float* start = samples) SDL_PutAudioStreamData(stream, (IntPtr)start, samples.Length * sizeof(float));
        }
    }
}
