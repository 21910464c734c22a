/*
 * Keeps one level from 0 to 1: ConstructVolume silences it at once, StartVolume and StopVolume set
 * a target, and OnStep glides towards it.
 */
using Lumo.Engine;
using Lumo.Foundation;

namespace Lumo.Presentation;

/// <summary>The one level over all sounds of the world: silent while a place loads, faded in as it is shown.</summary>
public sealed class IngameAudio : AdvancedMonoBehaviour_Old
{
    public const float DefaultVolumeTimeIn = 1.5f;
    public const float DefaultVolumeTimeOut = 0.5f;

    public static IngameAudio Instance = null!;

    /// <summary>
    /// Starts at full, so without ConstructVolume first StartVolume has nothing to fade in.
    /// </summary>
    private readonly IntervalMover m_VolumeMover = new(IntervalMover.AudioSteps, DefaultVolumeTimeIn, clamp: true);

    public override void OnCreate() => InstanceStart(ref Instance);

    public override void OnDestroy() => InstanceStop(ref Instance);

    public override void OnStep() => m_VolumeMover.Move(Time.Delta);

    public void ConstructVolume() => m_VolumeMover.SetInitial(0);

    public void StartVolume() => Glide(1, DefaultVolumeTimeIn);

    public void StopVolume() => Glide(0, DefaultVolumeTimeOut);

    public float GetVolume() => m_VolumeMover.Get();

    /// <summary>
    /// The time is for a full sweep: StopVolume from level 0.5 reaches silence in about 0.25
    /// seconds.
    /// </summary>
    private void Glide(float level, float sweepTime)
    {
        m_VolumeMover.SetTime(sweepTime);
        m_VolumeMover.Set(level);
    }
}
