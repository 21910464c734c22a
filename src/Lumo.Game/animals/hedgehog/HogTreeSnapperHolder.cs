namespace Lumo.Animals;

/// <summary>The doorway of the hedgehog's home: a hedgehog set down in it goes in to rest.</summary>
public class HogTreeSnapperHolder : HomeIdleSnapperHolder;
