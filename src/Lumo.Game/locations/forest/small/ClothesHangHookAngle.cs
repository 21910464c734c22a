using Lumo.Engine;

namespace Lumo.Locations;

/// <summary>Marks a carousel hanger's hook for the designer; it does nothing in play.</summary>
public sealed class ClothesHangHookAngle : Component;
