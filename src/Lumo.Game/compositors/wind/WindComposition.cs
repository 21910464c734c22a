using Lumo.Application;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Foundation;

namespace Lumo.Compositors;

/// <summary>
/// The wind toy's workbench. It rises into view while its kit is open and rests on the floor while it is shut; only
/// while it is up does any of it answer a finger. Its bodies follow the turning wheel every frame.
/// </summary>
public class WindComposition : CompositorCompositionRoot
{
    private const float RiseSpeed = 1.4f;
    private const float LowerSpeed = 1;

    [Authored]
    private OptiTwoStateAnimation m_Animation = null!;

    protected override OptiTwoStateAnimation LiftAnimation => m_Animation;

    private Compositor? m_Compositor;

    public Compositor? GetCompositor() => m_Compositor;

    public override void StartCompositor(Compositor c, Node parent)
    {
        m_Compositor = c;
        m_Animation.SetSpeed(RiseSpeed);
        m_Animation.Play(false, fast: false);
        base.StartCompositor(c, parent);
    }

    public override void StopCompositor()
    {
        base.StopCompositor();
        m_Animation.SetSpeed(LowerSpeed);
        m_Animation.Play(true, fast: false);
        // Shut for a save, the workbench is down at once: the place loads with it down.
        if (SaveLoadRoutineBase.IsPreparingSave)
            m_Animation.Finish();
    }

    /// <summary>The end of the lift: at the bottom (true) the toy rests, at the top it is built.</summary>
    public void EndAnimation(bool downPosition)
    {
        SetPhysicsInsideComposition(!downPosition);
        RunChilds<PhysicsBody>(static body => body.Refresh());
    }

    public override void PostLoad()
    {
        base.PostLoad();
        m_Animation.Play(true, fast: true);
        m_Animation.SetAnimationEndMethod(EndAnimation);
    }

    /// <summary>Every body of the toy answers, or none does.</summary>
    public override void SetPhysicsInsideComposition(bool a)
    {
        RunChilds<PhysicsBody>(body => body.EnableBy(a, Compositor.Owner));
        RunChilds<PhysicsBody>(static body => body.Refresh());
        ReturnGuests(a);
    }

    public override void OnStep()
    {
        base.OnStep();
        RunChilds<PhysicsBody>(static body => body.Refresh());
    }
}
