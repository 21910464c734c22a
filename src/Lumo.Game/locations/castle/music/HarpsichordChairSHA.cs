/*
 * Sitting down starts the harpsichord's tune and the note particles, and getting up stops both.
 * GetFreeSpotIndex admits one sitter at a time and picks the spot by the sitter's size.
 */
using Lumo.Characters;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Engine.Particles;

namespace Lumo.Locations;

/// <summary>The harpsichord's chair: whoever sits on it plays. A grown or giant sitter takes a higher spot.</summary>
public sealed class HarpsichordChairSHA : SnapperHolderAnimation
{
    private const int NormalSpot = 0;
    private const int EnlargedSpot = 1;
    private const int GiantSpot = 2;

    [Authored]
    private Harpsichord m_Harpsichord = null!;

    [Authored]
    private ParticleEmitter m_Particles = null!;

    public override void SnapSilent(Snapper snapper)
    {
        base.SnapSilent(snapper);
        m_Harpsichord.PlayMusic(true);
        m_Particles.Play();
    }

    public override void Release(Snapper snapper)
    {
        base.Release(snapper);
        m_Harpsichord.PlayMusic(false);
        m_Particles.Stop();
    }

    public override int GetFreeSpotIndex(Snapper? snapper)
    {
        // The spots are alternatives for one chair, so a single sitter makes all of them taken.
        if (GetAnySnappedSnapper() is not null)
            return NoSpot;
        if (snapper is null)
            return base.GetFreeSpotIndex(snapper);
        var sitter = snapper.GetParentObject();
        // Enlargement is tested first, so an enlarged giant gets EnlargedSpot. A sitter without
        // the decision yields null, which is not greater than 0, and falls through to the giant
        // test.
        if (sitter?.Get<BehaviourDecisionBase>()?.Get<MagicSizeDecisionType>()?.GetSizeEffect() > 0)
            return EnlargedSpot;
        return sitter?.Get<GiantCharacter>() is not null ? GiantSpot : NormalSpot;
    }
}
