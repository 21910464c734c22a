/*
 * Ties the pool's fill animation, water materials, particles and river sound to the button's
 * cycle. StartOpen resets the filter to 1 and replays the filling. StartClose stops particles and
 * sound, and while the base class's m_AnimationWaiting is set, OnStep lowers the filter until
 * Finalized clears that flag.
 */
using Lumo.Application;
using Lumo.Engine;
using Lumo.Engine.Drawing;
using Lumo.Engine.Particles;
using Lumo.Foundation;
using Lumo.Presentation;

namespace Lumo.Locations;

/// <summary>A pool that fills with running water while its button is lit, and fades out as it ends.</summary>
public class PandoraWaterPoolActionWait : EnigmaButtonActionWait
{
    private const string FilterName = "_Filter";

    /// <summary>Runs from empty to full.</summary>
    [Authored]
    protected OptiTwoStateAnimation m_Animation = null!;

    /// <summary>Their meshes' shared materials carry the water's strength.</summary>
    [Authored]
    protected Node[] m_FilteredTransforms = [];

    [Authored]
    protected Node? m_ParticlesTransform;

    protected float m_Filter;

    protected List<ParticleEmitter>? m_Systems;

    protected AudioElement? m_RiverSound;

    public override void OnStart()
    {
        base.OnStart();
        m_RiverSound ??= SoundManager.Instance.CreateAudioLoop(PandoraSounds.WaterRun, Node, true);
    }

    /// <summary>
    /// Turns f around and squeezes it into a narrow band: 1 gives 0, 0.5 gives 0.733 + 0.154 * 0.5
    /// = 0.81, and 0 or less gives 1, so an overshooting fade needs no clamp. The value goes to
    /// shared materials, so it stays there until the next call.
    /// </summary>
    public void SetFilter(float f)
    {
        var v = 1 - f;
        var value =
            v < 0.001f ? 0
            : v > 0.999f ? 1
            : 0.733f + 0.154f * v;
        foreach (var part in m_FilteredTransforms)
        foreach (var mesh in part?.GetAllInChildren<MeshRenderer>(includeInactive: true) ?? [])
            mesh.SharedMaterial?.SetFloat(FilterName, value);
    }

    public void SetParticles(bool on)
    {
        // Gathered once, on first use; emitters added under the node later are not switched.
        m_Systems ??= m_ParticlesTransform?.GetAllInChildren<ParticleEmitter>(includeInactive: true) ?? [];
        foreach (var system in m_Systems)
            system.Node.SetActive(on);
    }

    public override void StartOpen()
    {
        base.StartOpen();
        m_Filter = 1;
        SetFilter(1);
        // Jumps to empty first, so that the second call runs the whole filling.
        m_Animation.Play(false, true);
        m_Animation.Play(true, false);
        SetParticles(true);
        m_RiverSound?.Pause(false);
    }

    public override void StartClose()
    {
        base.StartClose();
        SetParticles(false);
        m_RiverSound?.Pause(true);
    }

    public override void OnStep()
    {
        if (!m_AnimationWaiting)
            return;
        // Goes from 1 to 0 in half a second, which matches the default m_WaitTimeTilAnimation.
        m_Filter -= 2 * Time.Delta;
        SetFilter(m_Filter);
    }

    /// <summary>
    /// The particles go off even when the base call returns early because no close was pending.
    /// </summary>
    public override void Finalized()
    {
        base.Finalized();
        SetParticles(false);
    }

    public override void PostLoad(bool on)
    {
        EnablePhysics(on);
        m_Animation.Play(on, true);
        m_Filter = 1;
        SetFilter(1);
    }
}
