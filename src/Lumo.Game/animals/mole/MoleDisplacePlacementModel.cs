using Lumo.Contact;
using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Animals;

/// <summary>No settings: the dig is the same for every mole.</summary>
public class MoleDisplacePlacementModelParams : PlacementModelBaseParams;

/// <summary>
/// A mole digging below: its hill sinks, and after a minute and a half to two the hill moves somewhere new, rises,
/// and the mole comes up with a diamond. A load starts the dig afresh.
/// </summary>
public class MoleDisplacePlacementModel : StandardDynamicPlacementModel
{
    public const float DigLeast = 90;
    public const float DigMost = 120;
    private const float RiseTime = 2;

    protected MoleHome? m_Home;
    protected float m_Time2;
    protected float m_Time3;

    public override void Construct()
    {
        RunChilds<PhysicsBody>(static body => body.EnableBy(false, MoleHomeIdlePlacementModel.Reason));
        m_Home = InteractableObject.StaticGetParentObject(GetTransform().Parent)?.Get<MoleHome>();
        m_Home?.EnableHome(false);
        m_Time2 = Rng.Range(DigLeast, DigMost);
        AutomaticsMovePlacementModel.PlayOn(m_Parent, "HideInit");
        SetProcessing(true);
    }

    public override void FixedUpdate()
    {
        if (m_Time2 > 0)
        {
            m_Time2 -= Time.FixedDelta;
            if (m_Time2 <= 0)
            {
                m_Home?.Displace();
                m_Home?.EnableHome(true);
                m_Time3 = RiseTime;
            }
            return;
        }
        if (m_Time3 > 0)
        {
            m_Time3 -= Time.FixedDelta;
            if (m_Time3 <= 0)
                m_Parent.CreatePlacementModel("HomeDiamond");
        }
    }

    public override void Destruct()
    {
        base.Destruct();
        SetProcessing(false);
        RunChilds<PhysicsBody>(static body => body.EnableBy(true, MoleHomeIdlePlacementModel.Reason));
    }
}
