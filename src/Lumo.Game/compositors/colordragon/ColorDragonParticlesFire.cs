using Lumo.Creatures;

namespace Lumo.Compositors;

/// <summary>A dragon's fire made of flames, sparks and a fading jet, as every effect of a fire is.</summary>
public class ColorDragonParticlesFire : ColorDragonFireBase;
