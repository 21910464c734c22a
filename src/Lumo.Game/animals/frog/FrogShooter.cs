using Lumo.Characters;
using Lumo.Engine;
using Lumo.Engine.Animation;
using Lumo.Foundation;
using Lumo.Presentation;

namespace Lumo.Animals;

/// <summary>The frog's tongue: its tip flies out to a fly and back with the fly on it, and the frog eats.</summary>
public class FrogShooter : AdvancedMonoBehaviour_Old
{
    private const float OutTime = 0.15f;
    private const float BackTime = 0.25f;
    private const float EatTime = 1.5f;
    private const float PuffTime = 2;
    private static readonly Color CrumbColour = new(0.5f, 0.5f, 0.5f, 1);

    /// <summary>Where the tongue rests, at the mouth.</summary>
    [Authored]
    protected Node m_Center = null!;

    /// <summary>The tongue's tip.</summary>
    [Authored]
    protected Node m_Mover = null!;

    /// <summary>The fly shown on the tip on its way back.</summary>
    [Authored]
    protected Node m_Fly = null!;

    [Authored]
    protected ClipPlayer m_Animation = null!;

    private Vector3 m_Rest;

    public override void OnCreate() => m_Animation.Play("IdleAnimation");

    public void Shoot(Vector3 target)
    {
        m_Animation.Play("ShootAnimation");
        var z = m_Mover.Position.Z;
        m_Mover.LocalPosition = m_Rest = m_Center.LocalPosition;
        var at = new Vector3(target.X, target.Y, z);
        TweenAdaptive.Begin(m_Mover).Stop().Position(at, OutTime).FinishMethod(() => Caught(at)).Go();
    }

    private void Caught(Vector3 at)
    {
        Run<FrogBehaviourModel>(frog => (frog.GetHome() as FrogHome)?.Dec());
        m_Fly.SetActive(true);
        ParticleManager.CreateEffect(ParticleType.ClothesWear, at, PuffTime);
        SoundManager.Instance.CreateAudio(CastleSounds.Snap, 0, false, Node, true);
        TweenAdaptive.Begin(m_Mover).Stop().LocalPosition(m_Rest, BackTime).FinishMethod(Eat).Go();
    }

    private void Eat()
    {
        m_Fly.SetActive(false);
        m_Animation.Play("EatAnimation");
        var time = EatTime;
        foreach (var voice in Node.GetAllInChildren<CharacterSound>(includeInactive: true))
            time = voice.PlaySound(ExpressionType.Eat, false);
        foreach (var mouth in Node.GetAllInChildren<Lumo.Care.MouthEater>(includeInactive: true))
            mouth.PlayEatParticles(CrumbColour, time);
    }
}
