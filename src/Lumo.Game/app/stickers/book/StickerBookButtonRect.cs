namespace Lumo.Application;

/// <summary>Pins a button to a corner of the book's view.</summary>
public sealed class StickerBookButtonRect : PhysicsButtonRect
{
    public override Vector3 GetPosFromCamera(Vector3 sample) =>
        StickerBook.Instance.GetBookCamera().ScreenToWorld(sample);
}
