using Lumo.Engine;

namespace Lumo.Services;

/// <summary>Marks a collider as a zone whose viewing time is counted under its node's name.</summary>
public sealed class GamePlayZone : Component;
