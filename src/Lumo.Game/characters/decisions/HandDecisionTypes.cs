namespace Lumo.Characters;

/// <summary>The left hand is taken, by a seat's pose for instance, and lets go of what it held.</summary>
public class LeftHandDecisionType : BoolDecisionType { }

/// <summary>The right hand is taken, and lets go of what it held.</summary>
public class RightHandDecisionType : BoolDecisionType { }
