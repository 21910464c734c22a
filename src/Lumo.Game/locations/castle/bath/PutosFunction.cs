using Lumo.Care;
using Lumo.Contact;

namespace Lumo.Locations;

/// <summary>A fall of cream or leaves: it dries the bather and covers them, a spot every third step.</summary>
public class PutosFunction(PutosSpriteType type) : BathFunction
{
    private const int CoverEvery = 3;

    private readonly PutosSpriteType m_Type = type;
    private int m_Time;

    public override void SnapSilent(Snapper snapper) =>
        snapper.GetParentObject()?.Run<WetEffect>(wet => wet.SetOn(false));

    public override void FixedStep(Snapper snapper)
    {
        if (++m_Time % CoverEvery == 0)
            snapper.GetParentObject()?.Run<BubblesEffect>(foam => foam.AddRandomBubbleEntity(m_Type));
    }
}
