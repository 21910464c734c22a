using static SDL.SDL3;

namespace Lumo.Desktop;

/// <summary>Holds the loop to a frame rate, whatever the display's own.</summary>
internal sealed class FramePacer
{
    private const double NanosecondsPerSecond = 1e9;

    private ulong m_Began = SDL_GetTicksNS();
    private ulong m_Due;

    /// <summary>Sleeps until the next frame is due, and gives the seconds since the last one began.</summary>
    public float AwaitFrame(float interval)
    {
        ulong now = SDL_GetTicksNS();
        // Counting from when a frame was due keeps oversleeping from adding up; lost time is not raced back.
        m_Due = Math.Max(now, m_Due + (ulong)(interval * NanosecondsPerSecond));
        SDL_DelayNS(m_Due - now);

        ulong before = m_Began;
        m_Began = SDL_GetTicksNS();
        return (float)((m_Began - before) / NanosecondsPerSecond);
    }
}
