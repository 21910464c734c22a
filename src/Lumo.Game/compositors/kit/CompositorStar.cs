using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Presentation;

namespace Lumo.Compositors;

/// <summary>One star of a kit's row of progress: it lights up with a sparkle.</summary>
public class CompositorStar : AdvancedMonoBehaviour_Old
{
    private const float SparkleTime = 2;

    [Authored]
    private Node m_OnOffGameObject = null!;

    private bool m_CurrentState;

    public void SetOn(bool e)
    {
        m_OnOffGameObject.SetActive(e);
        if (e && !m_CurrentState)
            ParticleManager.CreateEffect(
                ParticleType.VIK_ConstructorYellowDiamondAppear,
                Node.Position - Vector3.UnitZ,
                SparkleTime
            );
        m_CurrentState = e;
    }
}
