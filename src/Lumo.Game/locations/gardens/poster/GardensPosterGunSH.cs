/*
 * Holds the cannon's bottle and decides what becomes of it when another takes its place.
 * SnapSilent switches the bottle's bodies off and tints the spray emitters with its paint, while
 * DropObject destroys a used-up bottle or switches the bodies on again and throws it aside.
 * CanBeSprayed and DropObject share the UsedUp limit, so a fill rate of exactly 0.01 counts as
 * empty in both.
 */
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Engine.Particles;
using Lumo.Objects;

namespace Lumo.Locations;

/// <summary>The cannon's bottle holder: a loaded bottle cannot be touched, and a newcomer throws the old one aside.</summary>
public class GardensPosterGunSH : ExchangableSnepperHolder
{
    public const string BodyReason = "sprayer";
    public const float UsedUp = 0.01f;
    private const float SprayAlpha = 0.45f;
    private const float ThrowSideways = 2;
    private const float ThrowUp = 2;
    private const float LeastThrowHeight = 1.5f;

    [Authored]
    protected List<ParticleEmitter?> m_SprayParticles = [];

    public bool CanBeSprayed() =>
        GetAnySnappedSnapper() is { } bottle && PaintOf(bottle) is { } paint && paint.GetFillRate() > UsedUp;

    public override void SnapSilent(Snapper snapper)
    {
        base.SnapSilent(snapper);
        ObjectOf(snapper).EnableBodies(false, BodyReason);
        if (ObjectOf(snapper).Get<Acrylics>() is not { } paint)
            return;
        var color = paint.GetColor() with { A = SprayAlpha };
        foreach (var spray in m_SprayParticles)
        {
            // Entries of the list may be null, so each is checked before it is tinted.
            if (spray.Exists())
                spray.Color = color;
        }
    }

    public override void DropObject(Snapper old, Snapper newcomer)
    {
        // A bottle with no paint component is not destroyed here but thrown like a filled one.
        if (PaintOf(old) is { } paint && paint.GetFillRate() <= UsedUp)
        {
            paint.DestroyAcrylic();
            return;
        }
        var own = ObjectOf(old);
        foreach (var model in own.GetAll<BehaviourModelBase>())
        {
            // The reason must be the one SnapSilent gave when it switched the bodies off.
            own.EnableBodies(true, BodyReason);
            model.UnLockForced();
            // Lands up to 2 to either side and 0 to 2 higher, with a height between 1.5 and 2.5.
            var landing = new ObjectDropPlacementModelParams
            {
                m_Position =
                    own.Position + new Vector3(Rng.Range(-ThrowSideways, ThrowSideways), Rng.Range(0f, ThrowUp), 0),
                m_Height = LeastThrowHeight + Rng.Range(0f, 1f),
            };
            model.CreatePlacementModel("Drop", "", landing);
        }
    }

    private static Node ObjectOf(Snapper snapper) => snapper.GetParentObject()?.Node ?? snapper.Node;

    private static Acrylics? PaintOf(Snapper snapper) => ObjectOf(snapper).GetInChildren<Acrylics>();
}
