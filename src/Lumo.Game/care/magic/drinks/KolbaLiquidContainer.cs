using Lumo.Contact;

namespace Lumo.Care;

/// <summary>The flask that the magic pot fills with a potion.</summary>
public class KolbaLiquidContainer : LiquidContainerVisual;
