namespace Lumo.Contact;

/// <summary>A sponge, which wipes foam and dirt away.</summary>
public class SpongingObject : WashingTool;
