using Lumo.Contact;
using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Locations;

/// <summary>A ball on a chain that is there only while held: it grows in and swings, and shrinks away when let go.</summary>
public class CatBall : InteractableObject
{
    private const float Smallest = 0.05f;
    private const float GrowthPerSecond = 3;
    private const int Idle = -1;

    [Authored]
    protected Node m_ScaleTransform = null!;

    [Authored]
    protected DynamicVerletSystem m_System = null!;

    protected float m_Scale;

    /// <summary>1 while growing, 0 while shrinking, -1 once gone.</summary>
    protected int m_ScaleTarget;

    public bool IsShown() => m_ScaleTransform.ActiveSelf;

    public float GetScale() => m_Scale;

    public override void ActionDown(Vector3 position, int finger)
    {
        base.ActionDown(position, finger);
        Run(true);
    }

    public override void ActionUp(Vector3 position)
    {
        base.ActionUp(position);
        m_ScaleTarget = 0;
        m_System.SetActivity(false);
        Run(false);
    }

    public override void PostLoad()
    {
        base.PostLoad();
        SetDynamic(false);
    }

    /// <summary>Brings the ball in, or sends it away.</summary>
    public void Run(bool a)
    {
        if (a)
            SetDynamic(true);
        m_ScaleTarget = a ? 1 : 0;
        m_System.SetActivity(a);
    }

    public override void OnStep()
    {
        if (m_ScaleTarget == Idle)
            return;
        m_Scale = Maths.MoveTowards(m_Scale, m_ScaleTarget, GrowthPerSecond * Time.Delta);
        if (m_Scale > 0)
        {
            m_ScaleTransform.LocalScale = new Vector3(MathF.Max(m_Scale, Smallest));
            return;
        }
        SetDynamic(false);
        m_ScaleTarget = Idle;
    }

    /// <summary>Makes the ball and chain exist, from the chain's pose at rest, or puts them away.</summary>
    public virtual void SetDynamic(bool d)
    {
        if (d)
        {
            m_ScaleTransform.SetActive(true);
            m_System.SetActivity(true);
            m_System.LoadDefaultState();
            m_Scale = MathF.Max(m_Scale, Smallest);
            m_ScaleTransform.LocalScale = new Vector3(m_Scale);
            m_System.ResetMotionWithInternalPosition();
            return;
        }
        m_ScaleTransform.SetActive(false);
        m_System.SetActivity(false);
        m_ScaleTransform.LocalScale = Vector3.Zero;
    }
}
