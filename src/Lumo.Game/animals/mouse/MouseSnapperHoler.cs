namespace Lumo.Animals;

/// <summary>The doorway of a mouse house: a mouse set down in it goes in to rest.</summary>
public class MouseSnapperHoler : HomeIdleSnapperHolder;
