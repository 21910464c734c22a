/*
 * Plays the mixer's sound through an SDL audio stream. Open makes the stream, Start names the feed
 * and lets the stream run, and from then on SDL calls the static Refill, which finds its instance
 * through a handle and queues blocks from the feed.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Lumo.Engine;
using Lumo.Engine.Audio;
using SDL;
using static SDL.SDL3;

namespace Lumo.Desktop;

/// <summary>The system's default audio device, which asks the mixer for sound on a thread of its own.</summary>
internal sealed unsafe class Loudspeakers : ISoundOutput, IDisposable
{
    private const int Channels = 2;
    /// <summary>
    /// Counts floats, not moments in time: 512 for each of two channels make 1024, or 4096 bytes a
    /// block.
    /// </summary>
    private const int BlockSamples = 512 * Channels;

    private readonly float[] m_Block = new float[BlockSamples];
    /// <summary>
    /// SDL can carry only a pointer to the callback. The handle supplies one and keeps this object
    /// from being collected until Dispose frees it.
    /// </summary>
    private GCHandle m_Self;
    private SDL_AudioStream* m_Stream;
    private SoundFeed? m_Feed;

    private Loudspeakers() => m_Self = GCHandle.Alloc(this);

    /// <summary>Null when there is no device; the game then runs silently.</summary>
    public static Loudspeakers? Open(Action<JournalEntry> log)
    {
        var speakers = new Loudspeakers();
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = Channels,
            freq = Mixer.SampleRate,
        };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            speakers.m_Stream = SDL_OpenAudioDeviceStream(
                SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK,
                &format,
                &Refill,
                GCHandle.ToIntPtr(speakers.m_Self)
            );
        // Still null if either the audio subsystem or the device failed, so both cases end in the
        // warning below.
        if (speakers.m_Stream != null)
            return speakers;
        log(new JournalEntry(Severity.Warning, $"Playing without sound. {SDL_GetError()}"));
        speakers.Dispose();
        return null;
    }

    public void Start(SoundFeed feed)
    {
        // Set before the stream resumes. SDL opens it paused, and the callback uses the feed
        // without a null check.
        m_Feed = feed;
        SDL_ResumeAudioStreamDevice(m_Stream);
    }

    public void Dispose()
    {
        // The stream goes first, which ends the callbacks; one that came after the handle was
        // freed could not find its object.
        if (m_Stream != null)
            SDL_DestroyAudioStream(m_Stream);
        m_Self.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Refill(IntPtr self, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var speakers = (Loudspeakers)GCHandle.FromIntPtr(self).Target!;
        try
        {
            speakers.Refill(stream, bytesWanted);
        }
        catch (Exception failure)
        {
            // Escaping into SDL's thread, it would end the process and lose the child's play.
            Journal.Exception(failure, nameof(Loudspeakers));
        }
    }

    private void Refill(SDL_AudioStream* stream, int bytesWanted)
    {
        const int BlockBytes = BlockSamples * sizeof(float);
        // Whole blocks only, so the request is rounded up: 6000 bytes wanted give two blocks, 8192
        // bytes, and the surplus waits in the stream.
        for (; bytesWanted > 0; bytesWanted -= BlockBytes)
        {
            m_Feed!(m_Block);
            fixed (float* block = m_Block)
                SDL_PutAudioStreamData(stream, (IntPtr)block, BlockBytes);
        }
    }
}
