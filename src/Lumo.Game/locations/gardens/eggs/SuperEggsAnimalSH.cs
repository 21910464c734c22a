using Lumo.Animals;
using Lumo.Characters;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Locations;

/// <summary>
/// The seat inside a hiding bush: an egg sat there peeks out with a cry now and then while the bush is closed, and a hen
/// sat there calls her chicks to her.
/// </summary>
public class SuperEggsAnimalSH : SnapperHolder
{
    private const float FirstLeast = 2;
    private const float Least = 20;
    private const float Most = 30;
    private const float CryDelay = 0.3f;
    private const string PeekClip = "ShowOnHide2";
    private const string RestClip = "Idle";

    [Authored]
    protected HiddenCharacterBush? m_Bush;

    protected float m_Time;

    /// <summary>What is left of a peek, after which the egg goes back to its rest.</summary>
    protected float m_PeekTime;

    public static float GetRandomTime(bool first) => Rng.Range(first ? FirstLeast : Least, Most);

    public override void SnapSilent(Snapper snapper)
    {
        base.SnapSilent(snapper);
        if (snapper.GetParentObject() is not { } thing)
            return;
        foreach (var animator in thing.Node.GetAllInChildren<BeeAnimator>())
            animator.Play(RestClip);
        m_Time = GetRandomTime(true);
        if (BirdKind(thing) is { } kind && GroundPath.Instance is { } graph)
            graph.SetDragPosition(true, kind, snapper.Node.Position.XY());
    }

    public override void OnFixedStep()
    {
        if (m_PeekTime > 0)
        {
            m_PeekTime -= Time.FixedDelta;
            if (m_PeekTime <= 0)
                GetAnySnappedSnapper()?.GetParentObject()?.Run<BeeAnimator>(static animator => animator.Play(RestClip));
        }
        if (m_Time <= 0 || !m_Bush.Exists() || m_Bush.IsOn())
            return;
        m_Time -= Time.FixedDelta;
        if (m_Time >= 0)
            return;
        if (GetAnySnappedSnapper()?.GetParentObject() is { } held && held.Get<SuperEgg>() is not null)
        {
            held.Run<BeeAnimator>(animator => m_PeekTime = animator.StopPlay(PeekClip));
            held.Run<CharacterEmotions>(static face =>
                face.PlayExpressionDelayed(ExpressionType.Warcry, CryDelay, loop: false, silent: false, cut: true)
            );
        }
        m_Time = GetRandomTime(false);
    }

    public override void Release(Snapper snapper)
    {
        base.Release(snapper);
        m_PeekTime = 0;
        if (snapper.GetParentObject() is not { } thing)
            return;
        thing.Run<SuperEggAutoEmotions>(static auto => auto.StopAuto());
        if (BirdKind(thing) is { } kind && GroundPath.Instance is { } graph)
            graph.SetDragPosition(false, kind, Vector2.Zero);
    }

    /// <summary>The kind of a hen or a garden bird, whose chicks gather where it sits.</summary>
    private static VikingsChickenType? BirdKind(ObjectBase thing) =>
        thing.Get<VikingsChickenBehaaviourModel>()?.GetChickenType()
        ?? thing.Get<ComplexBirdBehaviourModel>()?.GetChickenType();
}
