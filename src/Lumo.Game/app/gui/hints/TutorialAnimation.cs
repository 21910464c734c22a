/*
 * Steps a hand through its phases, with m_Index as the one in force. StartAnimation plays Coming
 * and then Showing, which lasts until StopAnimation plays Going and then Rest. TutorialManager
 * finds the figure by Getkey and calls both.
 */
using Lumo.Engine;
using Lumo.Engine.Animation;
using Lumo.Foundation;

namespace Lumo.Application;

/// <summary>A hand that shows one gesture. Its clips' names hold "_0" to "_3": at rest, coming, showing and going.</summary>
public sealed class TutorialAnimation : AdvancedMonoBehaviour_Old
{
    private const int Resting = 0;
    private const int Coming = 1;
    private const int Showing = 2;
    private const int Going = 3;
    private const float FadeTime = 0.3f;

    [Authored]
    private string m_Key = "";

    [Authored]
    private ClipPlayer m_Animation = null!;
    private int m_Index;

    public override void OnCreate() => Rest();

    public string Getkey() => m_Key;

    public void StartAnimation()
    {
        if (m_Index == Going)
            Rest();
        // Play(Coming) is an argument, so it runs first and gives the wait: a 1-second clip brings
        // Showing after 0.7.
        if (m_Index == Resting)
            StartRoutine(Delayed(() => Play(Showing), Play(Coming)));
    }

    public void StopAnimation()
    {
        if (m_Index is not (Coming or Showing))
            return;
        // Drops a Showing still waiting its turn, which would otherwise cut into Going.
        StopAllRoutines();
        StartRoutine(Delayed(Rest, Play(Going)));
    }

    /// <summary>Fades to a phase, and gives the seconds until the next should begin.</summary>
    public float Play(int index)
    {
        m_Index = index;
        // A phase with no clip takes no time, so the next follows at once.
        if (ClipOf(index) is not { } clip)
            return 0;
        m_Animation.CrossFade(clip.Name, FadeTime);
        return clip.Length - FadeTime;
    }

    private ClipState? ClipOf(int phase) => m_Animation.States.FirstOrDefault(clip => clip.Name.Contains($"_{phase}"));

    private void Rest()
    {
        StopAllRoutines();
        m_Index = Resting;
        m_Animation.Stop();
        if (ClipOf(Resting) is { } clip)
            m_Animation.Play(clip.Name);
    }
}
