using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Presentation;

namespace Lumo.Locations;

/// <summary>A wind catcher on its pole, spinning in a breeze that rises and falls at random.</summary>
public class GardensWindCatcher : AdvancedMonoBehaviour_Old
{
    private const float GustsFrom = 2;
    private const float GustsTo = 5;

    /// <summary>Even in a lull it turns a fifth of a turn a second.</summary>
    private const float Lull = 0.2f;
    private const float Turn = 360;

    private RandomHermite? m_Hermite;
    private float m_Angle;

    public float GetAngle() => m_Angle;

    public override void OnStep()
    {
        m_Hermite ??= new RandomHermite(GustsFrom, GustsTo);
        m_Hermite.AddTime(Time.Delta);
        var breeze = m_Hermite.GetPosition();
        m_Angle += (breeze + Lull) * Time.Delta * Turn;
        Node.LocalEulerAngles = new Vector3(0, 0, m_Angle);
    }
}
