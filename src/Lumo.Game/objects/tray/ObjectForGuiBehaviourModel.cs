namespace Lumo.Objects;

/// <summary>The ordinary behaviour, on a thing that may be kept in the tray.</summary>
public class ObjectForGuiBehaviourModel : StandardDynamicBehaviourModel;
