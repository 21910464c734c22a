using Lumo.Creatures;
using Lumo.Engine;
using Lumo.Engine.Animation;
using Lumo.Presentation;

namespace Lumo.Locations;

/// <summary>
/// A waving music hand: held, it plays its tune, and each beat its clip marks sounds and calls the colour dragons to
/// circle it.
/// </summary>
public class PandoraMusicHand : ColorDragonCallCenterRadius
{
    public const string RunClip = "Run";
    public const string IdleClip = "Idle";
    private const float Fade = 0.3f;

    [Authored]
    protected ClipPlayer m_Animation = null!;

    [Authored]
    protected SoundType m_SoundType;

    /// <summary>Only its clip calls the dragons, not the touch itself.</summary>
    public override void ActionDown(Vector3 position, int finger)
    {
        m_Pressed = true;
        m_Animation.CrossFade(RunClip, Fade);
    }

    public override void ActionUp(Vector3 position)
    {
        base.ActionUp(position);
        m_Animation.CrossFade(IdleClip, Fade);
    }

    public override void Signal()
    {
        SoundManager.Instance.CreateAudio(m_SoundType, 0, false, Node, true);
        base.Signal();
    }
}

/// <summary>Passes the music hand's clip events on to the hand.</summary>
public class PandoraMusicHandCommand : Component
{
    [Authored]
    protected PandoraMusicHand m_Hand = null!;

    public void Signal() => m_Hand.Signal();
}

/// <summary>The gas sign's horn: one blow at a time, and each calls the colour dragons to circle it.</summary>
public class Pandora_GasSignHorn : ColorDragonCallCenterRadius
{
    public const string BlowClip = "HornBlow";

    [Authored]
    protected ClipPlayer m_Animation = null!;

    [Authored]
    protected SoundType m_SoundType;

    public override void ActionDown(Vector3 position, int finger)
    {
        m_Pressed = true;
        if (m_Animation.IsPlayingClip(BlowClip))
            return;
        m_Animation.Play(BlowClip);
        Signal();
    }

    public override void Signal()
    {
        SoundManager.Instance.CreateAudio(m_SoundType, 0, false, Node, true);
        base.Signal();
    }
}
