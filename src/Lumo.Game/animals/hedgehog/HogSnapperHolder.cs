using Lumo.Contact;
using Lumo.Foundation;

namespace Lumo.Animals;

/// <summary>The hedgehog's prickly back, which carries the fruit it fetched.</summary>
public class HogSnapperHolder : SnapperHolder
{
    /// <summary>A fruit taken off its back: the hedgehog leaves food alone for a while, and out of doors stops at once when bare.</summary>
    public override void Release(Snapper snapper)
    {
        base.Release(snapper);
        if (GetAnySnappedSnapper() is null)
        {
            Run<HogBehaviourModel>(static hog =>
            {
                hog.SetReleaseTime();
                // At home, or hopping along its track in or out, it goes on as before: sent to the ground there, it
                // would stand in the dark, left under a point of the track.
                if (hog.GetCurModel() is not AutomaticsTrackIdlePlacementModel && !IsOnTrack(hog))
                    hog.CreatePlacementModel("IdleGround");
            });
        }
        Run<HogBehaviourModel>(static hog => hog.SetReleaseTime());
    }

    private static bool IsOnTrack(HogBehaviourModel hog) =>
        hog.Node.Parent is { } point && hog.GetHome()?.m_Track.Contains(point) == true;

    /// <summary>Drops everything it carries and does away with it.</summary>
    public void DestroySnappers()
    {
        foreach (var snapper in GetSnappedSnappers())
        {
            if (snapper is null)
                continue;
            ForcedRelease(snapper);
            GameObjectHelper.SafeDestroyObject(snapper.GetParentObject()?.Node);
        }
    }
}
