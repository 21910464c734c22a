using Lumo.Care;
using Lumo.Contact;

namespace Lumo.Locations;

/// <summary>Running water: it keeps the bather dripping and rinses the foam off, a spot every second step.</summary>
public class WaterFunction : BathFunction
{
    private const int RinseEvery = 2;

    private int m_Time;

    public override void SnapSilent(Snapper snapper) =>
        snapper
            .GetParentObject()
            ?.Run<WetEffect>(wet =>
            {
                wet.SetOn(true);
                wet.SetContinuesOn(true);
            });

    public override void Release(Snapper snapper) =>
        snapper.GetParentObject()?.Run<WetEffect>(wet => wet.SetContinuesOn(false));

    public override void FixedStep(Snapper snapper)
    {
        if (++m_Time % RinseEvery == 0)
            snapper.GetParentObject()?.Run<BubblesEffect>(foam => foam.RemoveSingleBubbleEntityFromTop());
    }
}
