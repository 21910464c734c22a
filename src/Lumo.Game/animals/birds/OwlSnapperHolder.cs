using Lumo.Contact;
using Lumo.Engine;

namespace Lumo.Animals;

/// <summary>
/// A bird's nest. A grown bird set into it makes the home beside it the home of its kind, so that its chicks fly to
/// where it sits; the nest whose home was of that kind takes over this one's former kind.
/// </summary>
public class OwlSnapperHolder : SnapperHolder
{
    [Authored]
    public ComplexBirdHome? m_Home;

    /// <summary>A nest on the ground, rather than up in a tree.</summary>
    [Authored]
    public bool m_Ground;

    public override void SnapSilent(Snapper snapper)
    {
        base.SnapSilent(snapper);
        var bird = snapper.GetParentObject();
        try
        {
            bird?.Run<BeeAnimator>(static animator => animator.Play("Lay"));
        }
        catch (Exception failure)
        {
            Journal.Warning($"A bird sat in {Node.Name} could not settle down: {failure.Message}");
        }
        if (bird is null)
            return;
        foreach (var fowl in bird.GetAll<VikingsChickenBehaaviourModel>())
        {
            if (GroundPath.Instance is { } path && !m_Ground)
                path.SetDragPosition(true, fowl.GetChickenType(), snapper.Node.Position.XY());
            ExchangeIfNeeded(fowl.GetChickenType());
        }
        foreach (var grown in bird.GetAll<ComplexBirdBehaviourModel>())
            ExchangeIfNeeded(grown.GetChickenType());
    }

    public override void Release(Snapper snapper)
    {
        base.Release(snapper);
        var bird = snapper.GetParentObject();
        if (bird is null)
            return;
        foreach (var fowl in bird.GetAll<VikingsChickenBehaaviourModel>())
        {
            if (GroundPath.Instance is { } path && !m_Ground)
                path.SetDragPosition(false, fowl.GetChickenType(), Vector2.Zero);
            ExchangeIfNeeded(fowl.GetChickenType());
        }
        bird.Run<BeeAnimator>(static animator => animator.Play("Idle"));
    }

    /// <summary>Makes this nest's home the home of <paramref name="type"/>, handing its former kind to the nest that had it.</summary>
    public void ExchangeIfNeeded(VikingsChickenType type)
    {
        if (!m_Home.Exists())
            return;
        foreach (var other in Stage.FindAll<OwlSnapperHolder>())
        {
            if (other == this || !other.m_Home.Exists() || other.m_Home.GetChickenType() != type)
                continue;
            other.m_Home.SetChickenType(m_Home.GetChickenType());
            m_Home.SetChickenType(type);
        }
    }

    public VikingsChickenType GetHomeType() => m_Home?.GetChickenType() ?? VikingsChickenType.Undefined;

    public void SetHomeType(VikingsChickenType type) => m_Home?.SetChickenType(type);
}

/// <summary>The pheasant's nest in the grass.</summary>
public class PheasantSnapperHoled : OwlSnapperHolder;

/// <summary>The parrot's nest in the boughs.</summary>
public class PorrotSnapperHolder : OwlSnapperHolder;
