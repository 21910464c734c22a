using Lumo.Contact;

namespace Lumo.Creatures;

/// <summary>The place on a horse where a tack is put on.</summary>
public class HorseClothesSH : SnapperHolder;
