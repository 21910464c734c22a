using Lumo.Contact;

namespace Lumo.Locations;

/// <summary>The mine's pickaxe: held against a crystal rock, it strikes again and again.</summary>
public class MineTool : UniversalHitTool<MineHitTarget>;
