using Lumo.Application;

namespace Lumo.Locations;

/// <summary>The raft, as a thing that keeps to its own floor.</summary>
public class RaftElevator : ElevatorBase;
