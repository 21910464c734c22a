using Lumo.Engine;

namespace Lumo.Creatures;

/// <summary>On the hub of a warm golden sand, where a dragon that is put down soon falls asleep.</summary>
public class DragonSleepMarker : Component;
