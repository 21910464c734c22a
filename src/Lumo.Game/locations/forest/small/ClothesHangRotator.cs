using Lumo.Creatures;
using Lumo.Engine;

namespace Lumo.Locations;

/// <summary>A clothes carousel: spun by a finger, its hangers swing out the further the faster it turns.</summary>
public sealed class ClothesHangRotator : BabyBedToys
{
    /// <summary>How fast the swing follows the spin, per hanger and second.</summary>
    private const float Follow = 5;

    private const float SwingPerUnit = 2;

    [Authored]
    private Node[] m_Transforms = [];

    [Authored]
    private Node m_Center = null!;

    private float m_NormDif;

    public override void UpdateMade(float dif)
    {
        base.UpdateMade(dif);
        foreach (var hanger in m_Transforms)
        {
            m_NormDif = Maths.MoveTowards(m_NormDif, dif, Follow * Time.Delta);
            var swing = MathF.Abs(m_NormDif) * SwingPerUnit * (hanger.Position.X - m_Center.Position.X);
            hanger.LocalEulerAngles = new Vector3(0, 0, swing);
        }
    }
}
