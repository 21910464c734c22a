using Lumo.Contact;

namespace Lumo.Locations;

/// <summary>The bathroom's soap.</summary>
public class Soap : SoapingObject;
