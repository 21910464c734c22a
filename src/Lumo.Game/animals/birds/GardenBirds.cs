namespace Lumo.Animals;

/// <summary>The owl of the oak's hollow.</summary>
public class OwlBehaviourModel : ComplexBirdBehaviourModel;

/// <summary>The pheasant of the long grass.</summary>
public class PheasantBehaviourModel : ComplexBirdBehaviourModel;

/// <summary>The parrot of the oak's upper boughs.</summary>
public class PorrotBehaviourModel : ComplexBirdBehaviourModel;

public class OwlHome : ComplexBirdHome;

public class PheasantHome : ComplexBirdHome;

public class PorrotHome : ComplexBirdHome;
