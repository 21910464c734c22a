using Lumo.Contact;

namespace Lumo.Locations;

/// <summary>Marks a vegetable for the holders that take only vegetables.</summary>
public class VegetableSnapper : Snapper;
