using Lumo.Contact;

namespace Lumo.Locations;

/// <summary>The hook at the end of the lever's chains: only the chest that belongs there hangs on it.</summary>
public sealed class LeftChainSnapperHolder : SnapperHolder;
