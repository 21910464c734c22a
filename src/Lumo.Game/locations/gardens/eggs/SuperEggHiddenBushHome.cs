using Lumo.Engine;

namespace Lumo.Locations;

/// <summary>A bush an egg hides in: it parts as the egg comes near and closes over it.</summary>
public class SuperEggHiddenBushHome : SuperEggHolderHome
{
    /// <summary>The bush parts for an egg this near its holder.</summary>
    private const float OpenDistance = 2;

    [Authored]
    protected HiddenCharacterBush m_Bush = null!;

    public override void OnHomeTrackStart() => m_InTrack = true;

    public override void OnFixedStep()
    {
        if (WalkingHere() is not { } egg)
        {
            m_InTrack = false;
            return;
        }
        if (Vector2.Distance(egg.Node.Position.XY(), m_Holder.Position.XY()) < OpenDistance)
            m_Bush.SetOn(true);
        // The child has put something in its place.
        if (IsSnapped())
            FallOut(egg);
    }

    public override void OnHomeIn()
    {
        base.OnHomeIn();
        m_InTrack = false;
        if (GetRegisteredModel()?.Get<Lumo.Contact.Snapper>() is { } snapper)
        {
            foreach (var holder in Holders())
            {
                if (holder.CanSnap(snapper))
                {
                    holder.Snap(snapper);
                    break;
                }
            }
        }
        m_Bush.SetOn(false);
    }

    public void OnHomeOutStart() => m_Bush.SetOn(true);

    public void OnHomeOutEnd() => m_Bush.SetOn(false);
}
