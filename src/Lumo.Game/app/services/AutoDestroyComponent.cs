using Lumo.Foundation;
using Lumo.Objects;

namespace Lumo.Application;

/// <summary>A mark that content may put on a short-lived thing. It does nothing by itself.</summary>
public sealed class AutoDestroyComponent : InteractableObject;

/// <summary>The mark for a node that holds short-lived things.</summary>
public sealed class AutoDestroyObjectsManager : AdvancedMonoBehaviourOldWithInit;
