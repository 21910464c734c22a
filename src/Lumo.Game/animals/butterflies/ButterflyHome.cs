using Lumo.Foundation;

namespace Lumo.Animals;

/// <summary>Marks where the place's butterflies come from: the cocoon they hatch out of.</summary>
public class ButterflyHome : AdvancedMonoBehaviour_Old;
