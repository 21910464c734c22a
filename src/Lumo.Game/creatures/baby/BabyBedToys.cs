using Lumo.Engine;
using Lumo.Objects;
using Lumo.Presentation;

namespace Lumo.Creatures;

/// <summary>
/// The mobile over the cradle: a finger spins it, it slows down after a push but never quite stops, and its music box
/// plays louder the faster it turns.
/// </summary>
public class BabyBedToys : InteractableObject
{
    /// <summary>How many degrees a frame a unit of finger movement in one frame gives.</summary>
    private const float FingerGain = 60;
    private const float MaxSpin = 20;
    private const float RightwardKeep = 0.975f;
    private const float LeftwardKeep = 0.95f;
    private const float FramesPerSecond = 60;
    private const float SilentBelow = 0.25f;

    /// <summary>A spin of 20 degrees a frame plays at full volume.</summary>
    private const float VolumePerDegree = 0.05f;

    [Authored]
    private Node m_Rotator = null!;

    [Authored]
    private string m_Sound = "";

    private Vector3 m_Position;
    private float m_Dif;

    [Authored]
    private float m_IdleSpeed = 0.2f;

    private AudioElement? m_Audio;

    public float GetSpin() => m_Dif;

    public override void Init()
    {
        base.Init();
        m_Dif = m_IdleSpeed;
        m_Audio = SoundManager.Instance.CreateAudioLoop(m_Sound, Node, true);
    }

    public override void ActionDown(Vector3 position, int finger)
    {
        base.ActionDown(position, finger);
        m_Position = position;
    }

    public override void ActionStay(Vector3 position)
    {
        base.ActionStay(position);
        var d = position.X - m_Position.X;
        m_Position = position;
        m_Dif = (d < 0 ? -1 : 1) * Math.Min(Math.Abs(d) * FingerGain, MaxSpin);
        Turn();
    }

    public override void OnStep()
    {
        if (m_Pressed || !m_Initialized)
            return;
        var f = Time.Delta < 0 ? 0 : Math.Min(1, FramesPerSecond * Time.Delta);
        if (m_Dif > m_IdleSpeed)
            m_Dif = Math.Max(m_Dif * RightwardKeep * f, m_IdleSpeed);
        else if (m_Dif < -m_IdleSpeed)
            m_Dif = Math.Min(m_Dif * LeftwardKeep * f, -m_IdleSpeed);
        Turn();
    }

    public override void ResetState()
    {
        base.ResetState();
        m_Audio?.Pause(true);
    }

    /// <summary>Runs after every turn with the spin of that frame.</summary>
    public virtual void UpdateMade(float dif)
    {
        if (Math.Abs(dif) < SilentBelow)
        {
            m_Audio?.Pause(true);
            return;
        }
        m_Audio?.SetParameter(new Volume(Math.Abs(dif) * VolumePerDegree));
        m_Audio?.Pause(false);
    }

    private void Turn()
    {
        var angles = m_Rotator.LocalEulerAngles;
        m_Rotator.LocalEulerAngles = angles with { Z = angles.Z + m_Dif };
        UpdateMade(m_Dif);
    }
}
