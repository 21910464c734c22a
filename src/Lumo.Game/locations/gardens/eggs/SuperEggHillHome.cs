namespace Lumo.Locations;

/// <summary>A little hill with a hole an egg climbs into; its holder keeps still while the egg goes in.</summary>
public class SuperEggHillHome : SuperEggHolderHome
{
    public const string Reason = "egg";

    public override void OnHomeTrackStart()
    {
        m_InTrack = true;
        m_SnapperPhysicsBody?.EnableBy(false, Reason);
    }

    public override void OnFixedStep()
    {
        if (WalkingHere() is { } egg)
        {
            if (IsSnapped() && !m_InTrack)
                FallOut(egg);
        }
        else if (m_InTrack)
        {
            m_InTrack = false;
            m_SnapperPhysicsBody?.EnableBy(true, Reason);
        }
    }

    public override void OnHomeIn()
    {
        base.OnHomeIn();
        if (GetRegisteredModel() is { } egg && egg.Get<Lumo.Contact.Snapper>() is { } snapper)
        {
            // A hole that cannot take the egg leaves it resting at the end of the track.
            foreach (var holder in Holders())
            {
                if (!holder.CanSnap(snapper))
                    continue;
                egg.Node.SetParent(null, keepWorld: true);
                holder.FastSnap(snapper);
            }
        }
        m_InTrack = false;
        m_SnapperPhysicsBody?.EnableBy(true, Reason);
    }
}
