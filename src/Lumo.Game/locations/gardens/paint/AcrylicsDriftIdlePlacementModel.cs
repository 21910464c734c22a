/*
 * Floats a bottle at the spot where it is when the model is made. Construct takes that spot as the
 * centre, Update sets the height around it from the clock, and Destruct stops the updates and
 * hides the wave.
 */
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Locations;

/// <summary>A bottle afloat at rest, bobbing gently; the bob grows in over its first second.</summary>
public class AcrylicsDriftIdlePlacementModel : PlacementModelBase
{
    private const float BobHeight = 0.05f;
    private const float BobSpeed = 3;
    private const float PhaseSpread = 100;
    private const float PhaseScale = 30;

    private Vector3 m_Position;
    private float m_SinMul;
    private float m_Dif;

    public override void Construct()
    {
        var node = GetTransform();
        node.SetParent(GravityManager.FloorRootAt(node.Position.XY()), keepWorld: true);
        m_Position = node.Position;
        SetProcessing(true);
        // The hash shifts the phase so that bottles need not bob in step: a hash of 250 gives 250
        // % 100 / 30, about 1.67 radians.
        m_Dif = (float)Math.Abs((long)Hash) % PhaseSpread / PhaseScale;
        AcrylicsDriftPlacementModel.ShowWave(node, true);
        // The drift refreshes bodies only on some fixed steps, so they are brought up to date here
        // at the resting place.
        foreach (var body in node.GetAllInChildren<PhysicsBody>())
            body.Refresh();
    }

    public override void Update()
    {
        m_SinMul = Math.Clamp(m_SinMul + Time.Delta, 0, 1);
        var bob = m_SinMul * BobHeight * MathF.Sin(BobSpeed * Time.Real + m_Dif);
        GetTransform().Position = new Vector3(m_Position.X, m_Position.Y + bob, m_Position.Z);
    }

    public override void InstantFinalization() => GetTransform().Position = m_Position;

    public override void Destruct()
    {
        base.Destruct();
        SetProcessing(false);
        AcrylicsDriftPlacementModel.ShowWave(GetTransform(), false);
    }
}
