using Lumo.Application;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Engine.Animation;
using Lumo.Engine.Drawing;
using Lumo.Engine.Particles;
using Lumo.Foundation;
using Lumo.Objects;
using Lumo.Presentation;

namespace Lumo.Locations;

/// <summary>
/// The green hand by the pool. Given paint, it reaches into the water, which runs and then takes the paint's colour,
/// with everything in it; twenty seconds on the water fades back. Given anything else it can hold, it throws it away.
/// </summary>
public class GreenHandCenter : InteractableObject
{
    public const string GoIn = "GreenHandGoIn";
    public const string ThrowAway = "GreenHandThrowAway";
    public const string Idle = "GreenHandIdle";

    /// <summary>The running water while the hand pours the paint in.</summary>
    [SoundNames]
    public const string WaterSound = "Gardens_GreenHandWater";

    private const float SameColor = 1e-10f;
    private const float PeekVolume = 0.8f;
    private const float TakeTime = 1;
    private const float PourTime = 2;
    private const float ColourSpeed = 2;
    private const float UncolourSpeed = 1;

    private static readonly (float Delay, float Pitch)[] Peeks = [(0.5f, 0.9f), (0.9f, 1.2f)];

    [Authored]
    private SnapperHolder m_Holder = null!;

    [Authored]
    private SpriteRenderer m_WaterSprite = null!;

    /// <summary>Takes the water's colour but keeps its own alpha.</summary>
    [Authored]
    private SpriteRenderer? m_WaterSprite2;

    [Authored]
    private ClipPlayer m_Animation = null!;

    [Authored]
    private ParticleEmitter? m_Particles1;

    [Authored]
    private ParticleEmitter? m_Particles2;

    [Authored]
    private GroundSubLayerColor? m_GroundLayer;

    [Authored]
    private WaterpoolColoringPositionHub? m_Waterpool;

    [Authored]
    private Color m_OriginalColor = Color.White;

    private Color m_Color = Color.White;
    private bool m_ColorLoaded;

    [Authored]
    private float m_UncolorTime = 20;

    private AudioElement? m_Audio;

    public Color GetColor() => m_Color;

    public Color GetOriginalColor() => m_OriginalColor;

    public bool IsColoured() => AcrylicsPaintReceiver.DistanceSquared(m_Color, m_OriginalColor) >= SameColor;

    public override void Init()
    {
        base.Init();
        m_Audio = SoundManager.Instance.CreateAudioLoop(WaterSound, Node, true);
        m_Audio?.Pause(true);
        if (m_ColorLoaded)
            return;
        m_Color = m_OriginalColor;
        ShowAtOnce(m_Color);
    }

    public void Colorify(Color c)
    {
        EnableHandBodies(false, HashText);
        m_Animation.Play(GoIn);
        m_Color = c;
        StopAllRoutines();
        StartRoutine(Colouring());
    }

    public void DropAway()
    {
        EnableHandBodies(false, ThrowAway);
        m_Animation.Play(ThrowAway);
    }

    public void EndMethod_GoIn()
    {
        m_Animation.Play(Idle);
        EnableHandBodies(true, HashText);
    }

    public void EndMethod_ThrowAway()
    {
        m_Animation.Play(Idle);
        EnableHandBodies(true, ThrowAway);
    }

    public void PassParticleColor(Color c)
    {
        foreach (var particles in new[] { m_Particles1, m_Particles2 })
        {
            if (particles.Exists())
                particles.Color = c;
        }
    }

    public void PassSpriteColor(Color c)
    {
        m_WaterSprite.Color = c;
        if (m_WaterSprite2.Exists())
            m_WaterSprite2.Color = c with { A = m_WaterSprite2.Color.A };
    }

    /// <summary>The pool goes back to its own colour, and water that was running while the paint went in stops.</summary>
    public override void OnDisable()
    {
        base.OnDisable();
        m_Audio?.Pause(true);
        m_Color = m_OriginalColor;
        ShowAtOnce(m_Color);
    }

    public override StateMicroSaveData? GetState() =>
        new UIntMicroSaveData { ValueUI = ColorConverter.Convert(m_Color) };

    /// <summary>A pool saved coloured stays coloured until the next paint: no fade back is pending.</summary>
    public override void ApplyState(StateMicroSaveData data)
    {
        if (data is not UIntMicroSaveData saved)
            return;
        m_Color = ColorConverter.Convert(saved.ValueUI);
        m_ColorLoaded = true;
        ShowAtOnce(m_Color);
    }

    private void ShowAtOnce(Color c)
    {
        PassParticleColor(c);
        PassSpriteColor(c);
    }

    private void EnableHandBodies(bool on, string reason)
    {
        foreach (var body in Node.GetAllInChildren<PhysicsBody>(includeInactive: true))
            body.EnableBy(on, reason);
    }

    private IEnumerator<Wait> Colouring()
    {
        foreach (var (delay, pitch) in Peeks)
            SoundManager.Instance.CreateAudio(
                CastleSounds.Floor2.MousePeekOut,
                delay,
                false,
                Node,
                true,
                new Volume(PeekVolume),
                new AudioPitch(pitch)
            );
        PassParticleColor(m_Color);
        yield return Wait.Seconds(TakeTime);
        m_Audio?.Pause(false);
        if (m_Holder.GetAnySnappedSnapper() is { } held)
        {
            var thing = held.GetParentObject()?.Node ?? held.Node;
            m_Holder.ReleaseForced(held);
            GameObjectHelper.SafeDestroyObject(thing);
        }
        yield return Wait.Seconds(PourTime);
        m_Audio?.Pause(true);
        yield return Wait.For(Water(ColourSpeed));
        yield return Wait.Seconds(m_UncolorTime);
        m_Color = m_OriginalColor;
        yield return Wait.For(Water(UncolourSpeed));
    }

    /// <summary>Closes a share of the gap to the wanted colour each frame; the pool's splashes follow the water.</summary>
    private IEnumerator<Wait> Water(float speed)
    {
        m_Waterpool.OrNull()?.ChangeChildrenColor();
        while (AcrylicsPaintReceiver.DistanceSquared(m_WaterSprite.Color, m_Color) >= SameColor)
        {
            var k = Math.Clamp(speed * Time.Delta, 0, 1);
            var water = m_WaterSprite.Color + (m_Color - m_WaterSprite.Color) * k;
            PassSpriteColor(water);
            m_GroundLayer.OrNull()?.SetColor(water);
            yield return Wait.Frame;
        }
    }
}
