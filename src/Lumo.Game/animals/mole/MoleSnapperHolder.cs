namespace Lumo.Animals;

/// <summary>The molehill's hole: a mole dropped into it goes down to dig.</summary>
public class MoleSnapperHolder : HomeIdleSnapperHolder;
