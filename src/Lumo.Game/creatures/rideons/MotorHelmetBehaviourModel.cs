/*
 * Adds a looping sound and a cross-fade between two clips to each change of flight mode, both
 * through RideOnLook.
 */
using Lumo.Engine;
using Lumo.Engine.Animation;
using Lumo.Objects;
using Lumo.Presentation;

namespace Lumo.Creatures;

/// <summary>A helmet with a propeller that carries its wearer through the air.</summary>
public class MotorHelmetBehaviourModel : LeviathanInertionBehaviourModel
{
    [Authored]
    protected SoundType m_AudioType;

    [Authored]
    protected ClipPlayer m_Animation = null!;

    [Authored]
    protected string m_IdleAnimationName = "Idle";

    [Authored]
    protected string m_FlyAnimationName = "Fly";

    protected AudioElement? m_Audio;

    public override void SetFlyMode(bool f)
    {
        base.SetFlyMode(f);
        // Passed by ref because the first flight creates the loop and stores it in m_Audio;
        // landing before that leaves it null.
        RideOnLook.Sound(ref m_Audio, m_AudioType, Node, f);
        RideOnLook.Clip(m_Animation, m_IdleAnimationName, m_FlyAnimationName, f);
    }
}
