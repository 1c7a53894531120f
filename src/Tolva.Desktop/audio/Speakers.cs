using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Tolva.Desktop;

/// <summary>The system's sound output: one stream, which a <see cref="SoundMixer"/> fills whenever it runs low.</summary>
internal sealed unsafe class Speakers : IDisposable
{
    private const int FramesAtATime = 256;

    private readonly SDL_AudioStream* m_Stream;
    private GCHandle<SoundMixer> m_MixerHandle;

    public Speakers()
    {
        m_MixerHandle = new GCHandle<SoundMixer>(new SoundMixer());
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 2, freq = SoundMixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            m_Stream = SDL_OpenAudioDeviceStream(
                SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &fill, GCHandle<SoundMixer>.ToIntPtr(m_MixerHandle));
        }

        Mixer = m_Stream is not null && SDL_ResumeAudioStreamDevice(m_Stream) ? m_MixerHandle.Target : null;
    }

    /// <summary>For <see cref="LoopOptions.AudioDevice"/>; none on a machine that cannot play sound.</summary>
    public SoundMixer? Mixer { get; }

    public void Dispose()
    {
        // This waits for the sound card's thread, so the handle is not freed under it.
        SDL_DestroyAudioStream(m_Stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        m_MixerHandle.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void fill(nint i_Mixer, SDL_AudioStream* i_Stream, int i_BytesNeeded, int i_BytesInAll)
    {
        SoundMixer mixer = GCHandle<SoundMixer>.FromIntPtr(i_Mixer).Target;
        Vector2* frames = stackalloc Vector2[FramesAtATime];
        for (int bytes = 0; bytes < i_BytesNeeded; bytes += FramesAtATime * sizeof(Vector2))
        {
            mixer.Mix(new Span<Vector2>(frames, FramesAtATime));
            SDL_PutAudioStreamData(i_Stream, (nint)frames, FramesAtATime * sizeof(Vector2));
        }
    }
}
