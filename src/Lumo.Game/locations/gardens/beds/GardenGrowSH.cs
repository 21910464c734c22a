/*
 * Watches the flowers that GardenGrowObj.GrowStart snaps on, and ends the plant once a release
 * leaves none. Release leads to AutoDestroy here, which shrinks the plant and then hands over to
 * the grower's own AutoDestroy to free the planting place and remove it.
 */
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Objects;
using Lumo.Presentation;

namespace Lumo.Locations;

/// <summary>The spots of a plant's flowers; when the last flower is taken the plant pops and vanishes.</summary>
public sealed class GardenGrowSH : SnapperHolder
{
    private const float PopVolume = 0.8f;
    private const float EffectSeconds = 2;
    private const float ShrinkTime = 0.15f;

    [Authored]
    private GardenGrowObj m_Grower = null!;

    [Authored]
    private bool m_UseDestructEffect;

    public override void Release(Snapper snapper)
    {
        // Must come before the count below, which would otherwise still include the flower being
        // taken.
        base.Release(snapper);
        // The flower leaves at full scale, whatever scale it had on the plant.
        if (snapper.GetParentObject() is { } flower)
            flower.Node.LocalScale = Vector3.One;
        if (GetSnappedCount() == 0)
            AutoDestroy();
    }

    public void AutoDestroy()
    {
        if (m_UseDestructEffect)
        {
            SoundManager.Instance.CreateAudio(GardensSounds.LoudPop, 0, false, Node, true, new Volume(PopVolume));
            ParticleManager.CreateEffect(ParticleType.GARD_PlantDestruct, Node.Position, EffectSeconds);
        }
        // Removal waits for the shrink's end, so the planting place stays occupied for those 0.15
        // seconds.
        TweenAdaptive
            .Begin(m_Grower.Node)
            .Stop()
            .LocalScale(Vector3.Zero, ShrinkTime, fastFlips: true)
            .FinishMethod(m_Grower.AutoDestroy)
            .Go();
    }
}
