namespace Lumo.Animals;

/// <summary>A butterfly rests on its flower with no sip to finish: it stays until something moves it.</summary>
public class ButterflyFlowerIdlePlacementModel : BeeFlowerIdlePlacementModel
{
    public override void FixedUpdate() { }
}
