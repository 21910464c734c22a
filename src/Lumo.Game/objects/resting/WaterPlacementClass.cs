/*
 * Moves a thing up and down on a sine about the game position it had in OnConstruct, which must
 * therefore come before the other calls that take a model. OnUpdate works out each height from
 * that stored position and not from the last one, so errors do not pile up. OnInstantFinalization
 * puts the thing back in the middle, and OnDestruct ends the processing.
 */
using Lumo.Engine;

namespace Lumo.Objects;

/// <summary>The bobbing that a resting model on water adds to its thing.</summary>
public class WaterPlacementClass
{
    private const float FadeInRate = 3;
    private const float PhaseSpread = 3;

    /// <summary>How far a thing bobs above and below where it rests.</summary>
    public const float Amplitude = 0.05f;

    private float m_Speed = 3;
    private float m_Amplitude = Amplitude;
    private float m_Time;
    private Vector3 m_Position;
    private float m_EffectIntensity;

    public void SetSpeed(float speed) => m_Speed = speed;

    public void SetAmplitude(float amplitude) => m_Amplitude = amplitude;

    public void OnConstruct(PlacementModelBase model)
    {
        m_Position = PositionOf(model).GetGamePosition();
        // A random start keeps neighbours from bobbing in step.
        m_Time = Rng.Range(0f, PhaseSpread);
        model.SetProcessing(true);
    }

    public void OnUpdate(PlacementModelBase model)
    {
        // Grows from 0 to 1 in a third of a second, so the thing does not jump into the wave.
        m_EffectIntensity = Maths.Clamp01(m_EffectIntensity + FadeInRate * Time.Delta);
        m_Time += Time.Delta;
        // At the default speed of 3 one full swing takes 2π / 3, about 2.1 seconds.
        var lift = m_Amplitude * m_EffectIntensity * MathF.Sin(m_Time * m_Speed);
        PositionOf(model).SetGamePosition(m_Position.WithY(m_Position.Y + lift));
    }

    public void OnInstantFinalization(PlacementModelBase model) => PositionOf(model).SetGamePosition(m_Position);

    public void OnDestruct(PlacementModelBase model) => model.SetProcessing(false);

    private static DynamicPosition PositionOf(PlacementModelBase model) => model.GetParent().Require<DynamicPosition>();
}
