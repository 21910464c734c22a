using Lumo.Application;
using Lumo.Engine;
using Lumo.Objects;
using Lumo.Presentation;

namespace Lumo.Locations;

/// <summary>One section of a stone block: after so many blows of the chisel its pieces break away together.</summary>
public class Sculpt : InteractableObject
{
    private const float EffectSeconds = 2;

    private static readonly string[] s_HitSounds =
    [
        CastleSounds.Floor1.Kirtiklis1,
        CastleSounds.Floor1.Kirtiklis2,
        CastleSounds.Floor1.Kirtiklis3,
    ];

    [Authored]
    protected List<Node> m_Transforms = [];

    [Authored]
    protected int m_HitsCountForOneSection = 1;

    [Authored]
    protected ParticleType m_HitParticles;

    [Authored]
    protected ParticleType m_CrushParticles;

    [Authored]
    protected MultiSculpt? m_MultiSculpt;

    protected int m_Hits;

    public int GetHits() => m_Hits;

    public bool IsAvailable() => m_Hits < m_HitsCountForOneSection;

    public bool IsCrushed() => m_Hits >= m_HitsCountForOneSection;

    /// <summary>One blow, where the chisel's edge met the stone.</summary>
    public void Hit(Vector3 position)
    {
        SoundManager.Instance.CreateAudio(s_HitSounds[Rng.Range(0, s_HitSounds.Length)], 0, false, Node, true);
        BreakOffStone(m_Hits + 1);
        if (m_Hits % m_HitsCountForOneSection != 0)
        {
            ParticleManager.CreateEffect(m_HitParticles, position - Vector3.UnitZ, EffectSeconds);
            return;
        }
        // A broken section takes no more blows, so this is its first piece.
        var piece = m_Transforms[Math.Clamp(m_Hits / m_HitsCountForOneSection - 1, 0, m_Transforms.Count - 1)];
        ParticleManager.CreateEffect(m_CrushParticles, piece.Position - Vector3.UnitZ, EffectSeconds);
        m_MultiSculpt?.CrushMade();
    }

    /// <summary>Takes the count of blows; the section's pieces show until it is broken away.</summary>
    public void BreakOffStone(int n)
    {
        m_Hits = n;
        foreach (var piece in m_Transforms)
            piece.SetActive(m_Hits < m_HitsCountForOneSection);
    }

    public override StateMicroSaveData? GetState() => new IntMicroSaveData { ValueI = m_Hits };

    public override void ApplyState(StateMicroSaveData data)
    {
        if (data is IntMicroSaveData saved)
            BreakOffStone(saved.ValueI);
    }

    public override void ResetState()
    {
        base.ResetState();
        BreakOffStone(0);
    }
}
