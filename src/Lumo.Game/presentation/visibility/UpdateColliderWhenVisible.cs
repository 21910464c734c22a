using Lumo.Contact;
using Lumo.Engine;
using Lumo.Foundation;

namespace Lumo.Presentation;

/// <summary>Keeps a moving body on, and where it is drawn, for as long as this is enabled.</summary>
public sealed class UpdateColliderWhenVisible : AdvancedMonoBehaviour_Old
{
    private const int StepsBetweenRefreshes = 10;

    [Authored]
    private PhysicsBody m_Body = null!;

    public override void OnEnable() => m_Body.EnableBy(true, HashText);

    public override void OnDisable() => m_Body.OrNull()?.EnableBy(false, HashText);

    public override void OnFixedStep()
    {
        if (AdvancedTime.Instance.GetFixedFrame() % StepsBetweenRefreshes == 0)
            m_Body.Refresh();
    }
}
