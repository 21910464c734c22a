using Lumo.Presentation;

namespace Lumo.Care;

/// <summary>Marks the emitter of a soapy body's bubbles.</summary>
public sealed class BubblesController : ParticlesController;

/// <summary>Marks the emitter of a creamy body's drips.</summary>
public sealed class Cream1Controller : ParticlesController;

/// <summary>Marks the emitter of a muddy body's whiff.</summary>
public sealed class SmellParticlesController : ParticlesController;

/// <summary>Marks the emitter of a fishy body's stink.</summary>
public sealed class StinkParticlesController : ParticlesController;
