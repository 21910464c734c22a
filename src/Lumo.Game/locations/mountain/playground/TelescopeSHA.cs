using Lumo.Characters;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Presentation;

namespace Lumo.Locations;

/// <summary>
/// A telescope on a stand. Empty, a tap swings it up or down; whoever is set at it puts an eye to the eyepiece, and
/// the spot follows that eye so it stays there.
/// </summary>
public class TelescopeSHA : SnapperHolderAnimation
{
    /// <summary>The telescope's own movable part.</summary>
    [Authored]
    private Simple2StatesObject m_Animation = null!;

    /// <summary>Shown while somebody looks through.</summary>
    [Authored]
    private Node m_Eye = null!;

    [Authored]
    private SoundType m_Sound = new();

    private Snapper? m_Snapper;
    private Vector3 m_StartSHPos;

    public override void Init()
    {
        base.Init();
        m_StartSHPos = GetSnapTransform(0).LocalPosition;
    }

    public override void ActionDown(Vector3 position, int finger)
    {
        base.ActionDown(position, finger);
        if (m_Snapper.Exists())
            return;
        m_Animation.SetOn(!m_Animation.IsOn());
        PlaySound();
    }

    public override void Snap(Snapper snapper)
    {
        m_Snapper = snapper;
        AlignEye();
        base.Snap(snapper);
    }

    public override void SnapSilent(Snapper snapper)
    {
        m_Snapper = snapper;
        if (m_Animation.IsOn())
        {
            m_Animation.SetOn(false);
            PlaySound();
        }
        m_Eye.SetActive(true);
        base.SnapSilent(snapper);
    }

    public override void Release(Snapper snapper)
    {
        base.Release(snapper);
        Empty();
    }

    public override void ResetState()
    {
        base.ResetState();
        Empty();
    }

    public override void OnStep() => AlignEye();

    private void Empty()
    {
        m_Eye.SetActive(false);
        m_Snapper = null;
    }

    private void PlaySound() => SoundManager.Instance.CreateAudio(m_Sound, 0, false, Node, true);

    /// <summary>Moves every spot by the looker's eye, so that its right eye, or its only one, comes to the spots' origin.</summary>
    private void AlignEye()
    {
        if (!m_Snapper.Exists() || m_Snapper.GetParentObject() is not { } rider)
            return;
        EyesMarker? eye = null;
        EyesMarker? single = null;
        rider.RunChildsObjectScope<EyesMarker>(marker =>
        {
            if (marker.Name == EyesMarkerType.Right)
                eye = marker;
            else if (marker.Name == EyesMarkerType.SingleEye)
                single = marker;
        });
        if ((eye ?? single) is not { } looking)
            return;
        var offset = rider.Node.Position - looking.Node.Position;
        foreach (var transform in m_SnapTransforms)
            transform.LocalPosition = new Vector3(offset.X, offset.Y, m_StartSHPos.Z);
    }
}
