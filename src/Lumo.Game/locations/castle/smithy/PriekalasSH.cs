using Lumo.Contact;

namespace Lumo.Locations;

/// <summary>The anvil's spot, where a thing lies to be hammered.</summary>
public class PriekalasSH : SnapperHolder;
