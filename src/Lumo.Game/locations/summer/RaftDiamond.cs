/*
 * Turns the moments of the reveal into sounds and calls on RaftEmotions. DiamondDrop has to come
 * while the diamond is still under its root, and DiamondEnd then ends the face's hold and clears
 * the lamps for a new round.
 */
using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Objects;
using Lumo.Presentation;

namespace Lumo.Locations;

/// <summary>The steps of the raft's reveal, called by its clip: the hatch opens, a fanfare, the diamond drops.</summary>
public class RaftDiamond : InteractableObject
{
    [Authored]
    private Node m_DiamondRoot = null!;

    [Authored]
    private Node m_DropPlace = null!;

    [Authored]
    private RaftEmotions m_Emotions = null!;

    public void Doors() => SoundManager.Instance.CreateAudio(CastleSounds.DrawerOpen, 0, false, Node, true);

    public void Magis() => SoundManager.Instance.CreateAudio(PandoraSounds.Fanfaras, 0, false, Node.Parent, true);

    public void DiamondDrop()
    {
        m_Emotions.HandOverDiamond();
        var drop = new StandardForcedUnmountPlacementModelParams(m_DropPlace.Position);
        foreach (var behaviour in m_DiamondRoot.GetAllInChildren<BehaviourModelBase>(includeInactive: true))
        {
            // ShowDiamond locked these behaviours for the session, so the lock is lifted before
            // the placement that drops the diamond at m_DropPlace.
            behaviour.UnLockForced();
            behaviour.CreatePlacementModel("UnMountForced", parameters: drop);
        }
    }

    public void DiamondEnd() => m_Emotions.DaemondEnd();
}
