using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Objects;
using Lumo.Presentation;

namespace Lumo.Compositors;

/// <summary>
/// A group of up to four clutches of the build slot, each sent to the grip point of its name on the ship that the
/// slot holds.
/// </summary>
public class ShipCompositorClutchSystem : AdvancedMonoBehaviour_Old
{
    private const int Clutches = 4;
    private const float OneShotVolume = 0.4f;

    /// <summary>Where the held ship lies, and its grip points with it.</summary>
    [Authored]
    private Node m_ShipRoot = null!;

    /// <summary>Grip points and clutches are named this and 1 to 4.</summary>
    [Authored]
    private string m_Key = "";

    /// <summary>Set back to rest while the grip points are read, so that a running shake does not move them.</summary>
    [Authored]
    private Node? m_PreanimationTransform;

    [Authored]
    private SoundType m_MoveSound = new(null);

    [Authored]
    private bool m_SoundOneShot;

    private AudioElement? m_AudioLoop;
    private AudioElement? m_AudioShot;

    public override void OnStart()
    {
        base.OnStart();
        if (!m_SoundOneShot)
            m_AudioLoop = SoundManager.Instance.OrNull()?.CreateAudioLoop(m_MoveSound, Node, true);
    }

    public void SyncToShip(bool hooked, bool fast)
    {
        PlayMovementSound();
        ForEachClutch((clutch, grip) => clutch.SetPosition(OnClutchPlane(clutch, grip), hooked, fast));
    }

    /// <summary>The clutches jump onto the grip points, without a sound or a change of look.</summary>
    public void SyncToShipInstant() =>
        ForEachClutch((clutch, grip) => clutch.SetPositionInstant(OnClutchPlane(clutch, grip)));

    /// <summary>The clutches open and go back to where they rest.</summary>
    public void SyncToInitial()
    {
        PlayMovementSound();
        RunChilds<ShipCompositorClutch>(static clutch => clutch.SetToInitial());
    }

    public void StopMovementAudio()
    {
        if (!m_SoundOneShot)
            m_AudioLoop?.Pause(true);
    }

    private void PlayMovementSound()
    {
        if (m_SoundOneShot)
        {
            m_AudioShot?.Stop();
            m_AudioShot = SoundManager
                .Instance.OrNull()
                ?.CreateAudio(m_MoveSound, 0, false, Node, true, new Volume(OneShotVolume));
        }
        else
            m_AudioLoop?.Pause(false);
    }

    private void ForEachClutch(Action<ShipCompositorClutch, Node> move)
    {
        var rest = m_PreanimationTransform?.LocalPosition ?? Vector3.Zero;
        if (m_PreanimationTransform is not null)
            m_PreanimationTransform.LocalPosition = Vector3.Zero;
        for (var i = 1; i <= Clutches; i++)
        {
            var name = m_Key + i;
            var grip = InteractableObject.FindInObject(m_ShipRoot, name);
            var clutch = InteractableObject.FindInObjectScope(Node, name)?.Get<ShipCompositorClutch>();
            if (grip is not null && clutch is not null)
                move(clutch, grip);
        }
        if (m_PreanimationTransform is not null)
            m_PreanimationTransform.LocalPosition = rest;
    }

    private static Vector3 OnClutchPlane(ShipCompositorClutch clutch, Node grip) =>
        grip.Position.WithZ(clutch.Node.Position.Z);
}
