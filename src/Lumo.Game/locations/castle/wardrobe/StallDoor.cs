using Lumo.Application;
using Lumo.Care;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Presentation;

namespace Lumo.Locations;

/// <summary>The toilet stall's door: a tap swings it open or shut.</summary>
/// <remarks>It counts among its wardrobe's hiders while it stands shut.</remarks>
public class StallDoor : Simple2StateObjectWithActionDown
{
    private const float SwingSeconds = 0.8f;
    private const float SilentSwingSeconds = 0.05f;

    [Authored]
    private TweenRotationLinear m_RotateTween = null!;

    [Authored]
    private SoundType m_OpenSound = new();

    [Authored]
    private SoundType m_CloseSound = new();

    [Authored]
    private Closet? m_Closet;

    public override void SetOn(bool on, bool silent)
    {
        base.SetOn(on, silent);
        m_RotateTween.Duration = silent ? SilentSwingSeconds : SwingSeconds;
        m_RotateTween.Finished = () => RotationFinished(on);
        m_RotateTween.Play(forward: on);
        if (!silent)
            SoundManager.Instance.CreateAudio(on ? m_OpenSound : m_CloseSound, 0, loop: false, Node, inGame: true);
        if (on)
            m_Closet?.AddHider(Hash, false);
    }

    /// <summary>The door's touch shapes follow it to where it now stands.</summary>
    public void RotationFinished(bool on)
    {
        RunChilds<PhysicsPolygon>(polygon => polygon.ConvertPolygon());
        if (!on)
            m_Closet?.AddHider(Hash, true);
    }

    public override void ApplyState(StateMicroSaveData data)
    {
        base.ApplyState(data);
        if (m_On)
            m_Closet?.AddHider(Hash, false);
    }

    public override void ResetState()
    {
        base.ResetState();
        m_Closet?.AddHider(Hash, true);
    }
}
