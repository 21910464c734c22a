/*
 * Runs an egg out along the track of the last SuperEggsHome found under the interactable object
 * around it. Construct picks the home and speed, frees the egg from its holders and then lets the
 * base start the run. Finalizing closes a bush and names no next model, which subclasses do, and
 * Destruct ends the running sound.
 */
using Lumo.Animals;
using Lumo.Contact;
using Lumo.Creatures;
using Lumo.Engine;
using Lumo.Objects;
using Lumo.Presentation;

namespace Lumo.Locations;

/// <summary>An egg leaves its home backwards along the track, creeping slowly out of a bush.</summary>
public class SuperEggHomeOutPlacementModel : AutomaticsTrackOutPlacementModel
{
    private const float Speed = 3.1f;
    private const float BushSpeed = 0.5f;

    protected SuperEggsHome? m_Home;
    protected AudioElement? m_Audio;

    public SuperEggHomeOutPlacementModel() => m_TrackSpeed = Speed;

    public override Node[]? GetTrack() => m_Home?.m_Track;

    public override void Construct()
    {
        var enclosing = InteractableObject.StaticGetParentObject(GetTransform().Parent);
        m_Home = enclosing?.Node.GetAllInChildren<SuperEggsHome>(includeInactive: true).LastOrDefault();
        if (m_Home is null || m_Home.m_Track.Length == 0)
        {
            // Not in a home after all: it simply falls where it is.
            m_Home = null;
            m_Parent.CreatePlacementModel("PostDrag");
            return;
        }
        if (m_Home is SuperEggHiddenBushHome)
            m_TrackSpeed = BushSpeed;
        // The egg faces opposite to the way it went in: a home whose move flip is true gives false
        // here.
        var flip = !m_Home.GetMoveFlip();
        SuperEggHomePlacementModel.LetGo(m_Parent);
        base.Construct();
        // A model already destructed during the base call must not start the sound loop, since the
        // Destruct that stops it would have passed.
        if (m_Destructed)
            return;
        AutomaticsMovePlacementModel.PlayOn(m_Parent, "Run");
        Run<FlipObjectDragger>(facing => facing.SetFlip(flip));
        m_Parent.RunChilds<PhysicsBody>(static body => body.EnableBy(true, SuperEggHomeIdlePlacementModel.Reason));
        GetTransform().Rotation = Quaternion.Identity;
        m_Audio = SoundManager.Instance.CreateAudioLoop(GardensSounds.Run, GetTransform(), true);
        m_Audio?.Pause(false);
    }

    public override PlacementModelBase? Finalizing()
    {
        if (m_Home is SuperEggHiddenBushHome bush)
            bush.OnHomeOutEnd();
        return null;
    }

    public override void Destruct()
    {
        base.Destruct();
        m_Audio?.Stop();
        m_Audio = null;
    }
}
