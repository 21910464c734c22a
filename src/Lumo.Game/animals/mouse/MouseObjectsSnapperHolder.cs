using Lumo.Contact;

namespace Lumo.Animals;

/// <summary>The store of a mouse house: spots where its mouse puts away the food it brings.</summary>
public class MouseObjectsSnapperHolder : SnapperHolder;
