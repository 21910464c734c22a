using Lumo.Contact;

namespace Lumo.Locations;

/// <summary>The sculptor's chisel: held against a stone block, it strikes it again and again.</summary>
public class SculptTool : UniversalHitTool<SculptHitTarget>;
