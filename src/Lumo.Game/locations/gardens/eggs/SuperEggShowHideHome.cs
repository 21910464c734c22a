/*
 * Runs two countdowns in OnFixedStep while an egg is registered: m_Time until the next peek and
 * m_AnimationTime until the current one ends. OnHomeIn sets the first wait, and Peek starts the
 * clip and sets the next.
 */
using Lumo.Animals;
using Lumo.Characters;
using Lumo.Contact;
using Lumo.Engine;

namespace Lumo.Locations;

/// <summary>A home the resting egg peeks out of now and then, with a cry.</summary>
public class SuperEggShowHideHome : SuperEggsHome
{
    private const float FirstLeast = 2;
    private const float Least = 20;
    private const float Most = 30;
    private const float CryDelay = 0.3f;
    private const string RestClip = "Idle";

    [Authored]
    protected string m_AnimationName = "ShowOnHide";

    protected float m_Time;
    protected SuperEggBehaviourModel? m_Model;
    protected float m_AnimationTime;

    /// <summary>
    /// The first wait is drawn from 2 to 30, so a new arrival may peek soon; later waits are drawn
    /// from 20 to 30.
    /// </summary>
    public static float GetRandomTime(bool first) => Rng.Range(first ? FirstLeast : Least, Most);

    public override void OnHomeIn()
    {
        base.OnHomeIn();
        m_Time = GetRandomTime(true);
    }

    public override void OnFixedStep()
    {
        if (GetRegisteredModel() is not { } egg)
        {
            // An egg registers while still walking here, before OnHomeIn; with both timers left at
            // zero it does not peek on the way.
            m_Time = 0;
            m_AnimationTime = 0;
            return;
        }
        if (m_Time > 0)
        {
            m_Time -= Time.FixedDelta;
            if (m_Time < 0)
                Peek(egg);
        }
        if (m_AnimationTime > 0)
        {
            m_AnimationTime -= Time.FixedDelta;
            egg.RunChilds<PhysicsBody>(static body => body.Refresh());
            // The peek over, the egg goes back to its rest.
            if (m_AnimationTime <= 0)
                egg.Run<BeeAnimator>(static animator => animator.Play(RestClip));
        }
    }

    private void Peek(SuperEggBehaviourModel egg)
    {
        // The value StopPlay returns becomes the countdown after which OnFixedStep puts the egg
        // back to its rest clip.
        egg.Run<BeeAnimator>(animator => m_AnimationTime = animator.StopPlay(m_AnimationName));
        egg.Run<CharacterEmotions>(static face =>
            face.PlayExpressionDelayed(ExpressionType.Warcry, CryDelay, loop: false, silent: false, cut: true)
        );
        m_Time = GetRandomTime(false);
    }
}
