using Lumo.Contact;

namespace Lumo.Locations;

/// <summary>The bathroom's sponge.</summary>
public class Sponge : SpongingObject;
