/*
 * Runs a single seat in the band. Seating, releasing, resetting and the first start all end in
 * Run, which brings the clip, the band's sound, the instrument's parts and the shown nodes into
 * line with whether a character sits here. The flag it sets, m_SnappedRun, then gates the random
 * flourishes in OnFixedStep and the return of the sound in OnEnable.
 */
using Lumo.Characters;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Engine.Animation;
using Lumo.Foundation;
using Lumo.Objects;
using Lumo.Presentation;

namespace Lumo.Locations;

/// <summary>
/// A band's seat on the stage: whoever sits there takes up its instrument and plays in step with the rest of the
/// band, with a flourish now and then. Shrunk, grown and giant sitters each have a spot of their own.
/// </summary>
public sealed class SceneinstrumentSnapperHolder : SnapperHolderAnimation
{
    /// <summary>
    /// Spot indices returned by GetFreeSpotIndex; the holder's authored spots have to follow this
    /// order.
    /// </summary>
    public const int NormalSpot = 0;
    public const int ShrunkSpot = 1;
    public const int EnlargedSpot = 2;
    public const int GiantSpot = 3;

    /// <summary>Flourishes replayed at random while someone sits here.</summary>
    [Authored]
    private PlayAnimationOnceOnDown[] m_Animations = [];

    [Authored]
    private float m_MinTime = 2;

    [Authored]
    private float m_MaxTime = 5;

    /// <summary>The performance itself.</summary>
    [Authored]
    private ClipPlayer? m_CompositionAnimation;

    [Authored]
    private InstrumentMusicType m_MusicType;

    /// <summary>The instrument's loop.</summary>
    [Authored]
    private SoundType m_Sound;

    [Authored]
    private Node[] m_ObjectsToEnableOnSnap = [];

    [Authored]
    private Node[] m_ObjectsToDisableOnSnap = [];

    [Authored]
    private float m_Panning;

    /// <summary>
    /// Seconds left before each flourish, index for index with m_Animations. It is empty until
    /// Init, so the countdown loop has nothing to do before then.
    /// </summary>
    private float[] m_Times = [];
    private bool m_SnappedRun;
    private MusicBandAudioClass? m_Band;

    public bool IsPlaying() => m_SnappedRun;

    public override void Init()
    {
        base.Init();
        // The band must exist before Run is called below, since Run skips the sound while m_Band
        // is null.
        m_Band = new MusicBandAudioClass(Node, m_Sound, m_MusicType, m_Panning);
        m_Times = Array.ConvertAll(m_Animations, _ => NextInterval());
        // A load may have seated someone before the first start, when the band could not yet play.
        Run(m_SnappedRun ? SeatedCharacter() : null);
    }

    public override int GetFreeSpotIndex(Snapper? snapper)
    {
        // One sitter takes the whole seat: with anyone snapped, none of the four spots is free.
        if (GetAnySnappedSnapper() is not null)
            return NoSpot;
        if (snapper is null)
            return base.GetFreeSpotIndex(snapper);
        var sitter = snapper.GetParentObject();
        // A size effect of -1 or 1 decides the spot before the giant check, so a shrunk giant gets
        // the shrunk spot. A sitter without a size decision gives null and falls through to that
        // check.
        var size = sitter?.Get<BehaviourDecisionBase>()?.Get<MagicSizeDecisionType>()?.GetSizeEffect();
        if (size == -1)
            return ShrunkSpot;
        if (size == 1)
            return EnlargedSpot;
        return sitter?.Get<GiantCharacter>() is not null ? GiantSpot : NormalSpot;
    }

    public override void SnapSilent(Snapper snapper)
    {
        base.SnapSilent(snapper);
        // A snapped object without a CharacterBase passes null, so the seat counts as not playing.
        Run(snapper.GetParentObject()?.Get<CharacterBase>());
    }

    public override void Release(Snapper snapper)
    {
        base.Release(snapper);
        Run(null);
    }

    public override void ResetState()
    {
        base.ResetState();
        Run(null);
    }

    public override void OnFixedStep()
    {
        if (!m_SnappedRun)
            return;
        for (var i = 0; i < m_Times.Length; i++)
        {
            // Each flourish has its own countdown, by default 2 to 5 seconds, drawn afresh after
            // it runs. The countdowns stand still while nobody plays and carry on from there with
            // the next sitter.
            m_Times[i] -= Time.FixedDelta;
            if (m_Times[i] > 0)
                continue;
            m_Animations[i].Run();
            m_Times[i] = NextInterval();
        }
    }

    public override void OnEnable()
    {
        base.OnEnable();
        // OnDisable silences the band but leaves m_SnappedRun alone, so a seat that is still taken
        // is heard again here.
        if (m_SnappedRun)
            m_Band?.On();
    }

    public override void OnDisable()
    {
        base.OnDisable();
        m_Band?.Off();
    }

    /// <summary>
    /// Puts the seat into its playing state for a character, or its empty state for null. It does
    /// not check for a change, so calling it again for the same sitter restarts the clip from the
    /// beginning.
    /// </summary>
    private void Run(CharacterBase? character)
    {
        m_SnappedRun = character is not null;
        if (m_CompositionAnimation is { } composition)
        {
            composition.Stop();
            if (character is not null)
            {
                composition.Rewind();
                composition.Play();
            }
        }
        if (character is not null)
            m_Band?.On();
        else
            m_Band?.Off();
        foreach (var part in GameObjectHelper.FindComponentsWithTreeException<DepartObject, ObjectBase>(Node))
        {
            if (character is not null)
                part.Move(character.Node, character is GiantCharacter);
            else
                part.MoveBack();
        }
        foreach (var shown in m_ObjectsToEnableOnSnap)
            shown.SetActive(character is not null);
        foreach (var hidden in m_ObjectsToDisableOnSnap)
            hidden.SetActive(character is null);
    }

    private CharacterBase? SeatedCharacter() => GetAnySnappedSnapper()?.GetParentObject()?.Get<CharacterBase>();

    private float NextInterval() => Rng.Range(m_MinTime, m_MaxTime);
}
