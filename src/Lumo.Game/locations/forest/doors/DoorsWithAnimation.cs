using Lumo.Application;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Objects;
using Lumo.Presentation;

namespace Lumo.Locations;

/// <summary>A door, hatch or button that plays its clip open and shut at a tap and shows what is behind it.</summary>
public class DoorsWithAnimation : TwoStateDoor
{
    /// <summary>Switched together with <see cref="m_ColliderOpened"/>.</summary>
    [Authored]
    protected PhysicsBody? m_ColliderOpened2;

    /// <summary>Runs from shut to open.</summary>
    [Authored]
    protected OptiTwoStateAnimation m_Animation = null!;

    /// <summary>Seconds between the start of the clip and its sound.</summary>
    [Authored]
    protected float m_SoundDelay;

    public override void Init()
    {
        base.Init();
        // Through the virtual call, so that a door built on this one hears the end of its clip.
        m_Animation.SetAnimationEndMethod(on => RefreshColliders(on));
    }

    protected override void Move(bool on, bool silent) => m_Animation.Play(on, silent);

    protected override float SoundDelay => m_SoundDelay;

    /// <summary>The end of the clip.</summary>
    public virtual void RefreshColliders(bool on) => RefreshColliders();

    protected override PhysicsBody?[] OpenBodies() => [m_ColliderOpened, m_ColliderOpened2];
}
