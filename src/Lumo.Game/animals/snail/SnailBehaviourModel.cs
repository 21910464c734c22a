using Lumo.Characters;
using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Objects;

namespace Lumo.Animals;

/// <summary>
/// The gardens' snail: it pulls into its shell when it is let go and when something lands near it, and crawls back
/// up its house when one is near.
/// </summary>
public class SnailBehaviourModel : PrimitiveCharacterBehaviourModel
{
    /// <summary>How near a pick or drop must be to send the snail into its shell.</summary>
    public const float StartleRange = 2.5f;

    /// <summary>How many rendered frames back a pick or drop still counts as new.</summary>
    private const int StartleFrames = 10;

    /// <summary>The drop checks run on one fixed step in this many.</summary>
    public const int CheckGate = 9;

    private const int Draws = 100000;

    protected SnailHome[]? m_Homes;

    public SnailBehaviourModel()
    {
        Add<SnailDragPlacementModel>("InputDown");
        Add<SnailAfterDragIdlePlacementModel>("IdleGround");
        Add<SnailHomePlacementModel>("Home");
        Add<SnailHomeIdlePlacementModel>("HomeIdle");
    }

    /// <summary>One of the houses whose range the snail is in, chosen at random each time; none when it is in none.</summary>
    public AutomaticsGardensHome? GetHome()
    {
        m_Homes ??= [.. Stage.FindAll<SnailHome>(includeInactive: true)];
        var position = Node.Position.XY();
        var near = Array.FindAll(m_Homes, home => home.Exists() && home.IsInHomeRange(position));
        if (near.Length == 0)
            return null;
        return near[Rng.Range(0, Draws) % near.Length];
    }

    /// <summary>Grows by one at every pick and drop in the place; 0 where nothing counts them.</summary>
    public static int DropCounter() => RegisterManager.Find<ObjectDropRegistrator>()?.GetHash() ?? 0;

    /// <summary>Changes when something is picked or dropped near the snail within the last few frames.</summary>
    public int NearbyDropHash()
    {
        if (
            RegisterManager.Find<ObjectDropRegistrator>() is not { } drops
            || AdvancedTime.Instance.OrNull() is not { } time
        )
            return 0;
        return drops.GetHashInRange(Node.Position, StartleRange, time.m_Frame - StartleFrames);
    }

    /// <summary>
    /// Whether something new was picked up or put down near the snail since the counts were taken, which are then
    /// brought up to date. It looks on one fixed step in <see cref="CheckGate"/>, and only after some pick or drop
    /// anywhere. The snail's own landing drops out of the recent ones a few frames after it settles: nothing near at all
    /// is no news, so that this does not startle it.
    /// </summary>
    public bool IsStartled(ref int drops, ref int nearby)
    {
        if (AdvancedTime.Instance.m_FixedFrame % CheckGate != 0)
            return false;
        var counter = DropCounter();
        if (counter == drops)
            return false;
        drops = counter;
        var now = NearbyDropHash();
        var changed = now != nearby;
        nearby = now;
        return changed && now != 0;
    }

    /// <summary>Plays a clip on every clip player of the snail.</summary>
    public void PlayAll(string clip) => AutomaticsMovePlacementModel.PlayOn(this, clip);
}
