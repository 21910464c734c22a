namespace Lumo.Contact;

/// <summary>A holder on which things stand as they would on the ground.</summary>
public class BottomSnapperHolder : SnapperHolder
{
    public override string GetSnapperHolderTransformName() => "SHTransBottom";
}
