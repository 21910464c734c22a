using Lumo.Application;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Presentation;

namespace Lumo.Objects;

/// <summary>
/// A fixed thing that runs on one track, such as a cart on its rails: pushed by a finger it follows, let go it rolls on
/// a little, and it stays where it was left. The track is a clip whose factor, from 0 to 1, is the thing's place.
/// </summary>
public class WheelBarrowBehaviourModel : StandardStaticBehaviourModel
{
    [Authored]
    protected SoundType m_MoveSound;

    /// <summary>Where the rolling sounds; the thing itself when left out.</summary>
    [Authored]
    protected Node? m_AudioTransform;

    /// <summary>Its world x is the start of the track.</summary>
    [Authored]
    protected Node m_Left = null!;

    /// <summary>Its world x is the end of the track.</summary>
    [Authored]
    protected Node m_Right = null!;

    [Authored]
    protected OptiMomentFactorAnimation m_Animation = null!;

    /// <summary>Stands at the start until everything is loaded, and only then moves to where it was left.</summary>
    [Authored]
    protected bool m_InitialPlaceAtLoad;

    protected AudioElement? m_Audio;
    protected float m_LoadValue;
    private bool m_AudioPlaying;

    public WheelBarrowBehaviourModel()
    {
        Add<WheelBarrowPlacementModelBase>("InputDown");
        Add<WheelBarrowInertionPlacementModelBase>("Inertion");
        Add<PlacementModelBase>("Idle");
    }

    public override void Init()
    {
        base.Init();
        m_Audio = SoundManager.Instance.CreateAudioLoop(
            m_MoveSound,
            m_AudioTransform ?? Node,
            inGame: true,
            new RandomTime(true)
        );
    }

    public float GetCurAnimationPosition() => m_Animation.GetF();

    public void SetAnimationPosition(float f) => m_Animation.SetF(f);

    /// <summary>The place on the track below a world point, from the start at 0 to the end at 1.</summary>
    public float GetFactorFromPosition(Vector3 position)
    {
        var (left, right) = (m_Left.Position.X, m_Right.Position.X);
        return Math.Clamp((position.X - left) / (right - left), 0, 1);
    }

    /// <summary>Starts or stops the rolling sound, and sets how loud it is.</summary>
    public void AudioPause(bool pause, float volume)
    {
        // Resumed only when it was resting: a resume also jumps to another point of the clip.
        if (pause == m_AudioPlaying)
            m_Audio?.Pause(pause);
        m_AudioPlaying = !pause;
        m_Audio?.SetParameter(new Volume(volume));
    }

    public override StateMicroSaveData? GetState() => new FloatMicroSaveData { ValueF = GetCurAnimationPosition() };

    public override void ApplyState(StateMicroSaveData data)
    {
        if (data is not FloatMicroSaveData saved)
            return;
        m_LoadValue = saved.ValueF;
        PlaceAt(m_InitialPlaceAtLoad ? 0 : m_LoadValue);
    }

    public override void PostLoad()
    {
        base.PostLoad();
        if (m_InitialPlaceAtLoad)
            PlaceAt(m_LoadValue);
    }

    public override void ResetState()
    {
        base.ResetState();
        AudioPause(true, 0);
    }

    /// <summary>Lets the bodies that ride along take up their new places.</summary>
    public void RefreshBodies()
    {
        foreach (var body in GetAllInChildren<PhysicsBody>(includeInactive: true))
            body.Refresh();
    }

    private void PlaceAt(float f)
    {
        SetAnimationPosition(f);
        RefreshBodies();
        StartRoutine(RefreshBodiesAtEndOfFrame());
    }

    // The clip shows the new place only once the frame's animation has run.
    private IEnumerator<Wait> RefreshBodiesAtEndOfFrame()
    {
        yield return Wait.EndOfFrame;
        RefreshBodies();
    }
}
