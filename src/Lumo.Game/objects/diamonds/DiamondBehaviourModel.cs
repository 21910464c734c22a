namespace Lumo.Objects;

/// <summary>A diamond is carried, falls and rests as any loose thing does; it has a model of its own to be told apart.</summary>
public class DiamondBehaviourModel : StandardDynamicBehaviourModel;
