using Lumo.Contact;

namespace Lumo.Care;

/// <summary>A rack that takes only garments and shows them unfolded.</summary>
public class ClothesSnapperHolder : SnapperHolder
{
    public override bool CanSnapOnlyObjectTest(Snapper snapper) =>
        base.CanSnapOnlyObjectTest(snapper) && snapper.Get<Clothes>() is not null;

    public override void SnapSilent(Snapper snapper)
    {
        base.SnapSilent(snapper);
        snapper.Run<Clothes>(garment => garment.EnablePackedObject(false));
    }
}
