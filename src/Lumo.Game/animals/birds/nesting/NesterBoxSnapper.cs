using Lumo.Contact;

namespace Lumo.Animals;

/// <summary>The snapper by which a nest box is hung in a holder, remembering and forgetting it as any snapper does.</summary>
public sealed class NesterBoxSnapper : Snapper;
