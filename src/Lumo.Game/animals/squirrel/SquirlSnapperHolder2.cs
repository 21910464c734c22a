namespace Lumo.Animals;

/// <summary>The squirrel's seat on its tree: an animal set down there sits on it.</summary>
public class SquirlSnapperHolder2 : HomeIdleSnapperHolder;
