using Lumo.Contact;
using Lumo.Engine;
using Lumo.Engine.Drawing;
using Lumo.Engine.Particles;
using Lumo.Foundation;
using Lumo.Presentation;

namespace Lumo.Locations;

/// <summary>A mirror ball: a short tap sets it spinning, brightening, throwing spots of light and playing a dance tune.</summary>
public sealed class DiscoBall : Simple2StateObjectWithActionDown
{
    /// <summary>A press held this long or longer is not a tap.</summary>
    public const float TapSeconds = 0.2f;

    private const float LeastSpeed = 0.0001f;
    private const float LeastLightAlpha = 0.01f;
    private const float DimGrey = 0.85f;

    [Authored]
    private Node m_Rotator = null!;

    /// <summary>Degrees a second about y at full speed.</summary>
    [Authored]
    private float m_RotationSpeed = 90;

    [Authored]
    private ParticleEmitter? m_Particles;

    /// <summary>Moved along its own x, so that the particles drawn in its space swirl.</summary>
    [Authored]
    private Node? m_SimulationSpace;

    [Authored]
    private float m_SimulationSpeed = 1;

    [Authored]
    private Renderer m_Renderer = null!;

    [Authored]
    private Renderer m_LightsRenderer = null!;

    [Authored]
    private float m_LightsIntensity = 1;

    [Authored]
    private Node? m_AudioDestination;

    private readonly List<AudioElement?> m_DiscoMusic = [];
    private int m_MusicIndex;
    private float m_Speed;
    private float m_TargetSpeed;
    private float m_DownTime;

    public int GetMusicIndex() => m_MusicIndex;

    public float GetSpeed() => m_Speed;

    public override void Init()
    {
        base.Init();
        // The enable hook may already have built the playlist.
        if (m_DiscoMusic.Count == 0)
            InitMusic();
    }

    private void InitMusic()
    {
        var destination = m_AudioDestination.OrNull() ?? Node;
        m_DiscoMusic.Add(
            SoundManager.Instance.CreateAudioLoop(MountainSounds.Floor2.DiscoBallMusic1, destination, true)
        );
        m_DiscoMusic.Add(
            SoundManager.Instance.CreateAudioLoop(MountainSounds.Floor2.DiscoBallMusic2, destination, true)
        );
    }

    /// <summary>The tap is judged on letting go, by how long the finger stayed.</summary>
    public override void ActionDown(Vector3 position, int finger)
    {
        m_Pressed = true;
        m_DownTime = Time.Now;
    }

    public override void ActionUp(Vector3 position)
    {
        base.ActionUp(position);
        if (Time.Now - m_DownTime < TapSeconds)
            SetOn(!m_On, silent: false);
    }

    public override void SetOn(bool on, bool silent)
    {
        base.SetOn(on, silent);
        m_TargetSpeed = on ? 1 : 0;
        if (m_Particles.Exists())
            Misc.EnableEmission(m_Particles, on);
        if (silent)
            SetMaterialColor(on ? 1 : 0);
        else
            SoundManager.Instance.CreateAudio(
                on ? MountainSounds.Floor2.DiscoBallOn : MountainSounds.Floor2.DiscoBallOff,
                0,
                false,
                Node,
                true
            );
        if (m_DiscoMusic.Count == 0)
            InitMusic();
        if (on && !silent)
            m_MusicIndex = (m_MusicIndex + 1) % m_DiscoMusic.Count;
        for (var i = 0; i < m_DiscoMusic.Count; i++)
            m_DiscoMusic[i]?.Pause(!(on && i == m_MusicIndex));
    }

    public override void OnStep()
    {
        var before = m_Speed;
        m_Speed = Maths.MoveTowards(m_Speed, m_TargetSpeed, Time.Delta);
        if (m_Speed <= LeastSpeed)
        {
            // The step that comes to rest still dims the lights, or their last faint glow would stay.
            if (before > LeastSpeed)
                SetMaterialColor(m_Speed);
            return;
        }
        var turn = m_Rotator.LocalEulerAngles;
        m_Rotator.LocalEulerAngles = turn with { Y = turn.Y + Time.Delta * m_RotationSpeed * m_Speed };
        if (m_SimulationSpace.Exists())
        {
            var at = m_SimulationSpace.LocalPosition;
            m_SimulationSpace.LocalPosition = at with { X = at.X - Time.Delta * m_Speed * m_SimulationSpeed };
        }
        SetMaterialColor(m_Speed);
    }

    /// <summary>Changes the shared materials, so whatever else is drawn with them brightens too.</summary>
    public void SetMaterialColor(float f)
    {
        var grey = DimGrey + (1 - DimGrey) * f;
        if (m_Renderer.SharedMaterial.Exists())
            m_Renderer.SharedMaterial.Color = new Color(grey, grey, grey, 1);
        var alpha = m_LightsIntensity * f;
        if (m_LightsRenderer.SharedMaterial.Exists())
            m_LightsRenderer.SharedMaterial.Color = new Color(1, 1, 1, alpha);
        m_LightsRenderer.Enabled = alpha > LeastLightAlpha;
    }

    public override void ResetState()
    {
        base.ResetState();
        m_Speed = 0;
        m_TargetSpeed = 0;
        m_MusicIndex = 0;
    }
}
