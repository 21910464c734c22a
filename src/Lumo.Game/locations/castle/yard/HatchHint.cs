using Lumo.Application;

namespace Lumo.Locations;

/// <summary>The hatching hen's hint.</summary>
public class HatchHint : StaticHint;
