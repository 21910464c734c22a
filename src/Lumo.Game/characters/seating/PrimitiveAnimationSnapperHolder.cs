using Lumo.Contact;

namespace Lumo.Characters;

/// <summary>A seat made for simple characters.</summary>
public class PrimitiveAnimationSnapperHolder : SnapperHolder;
