using Lumo.Contact;
using Lumo.Objects;
using Lumo.Presentation;

namespace Lumo.Locations;

/// <summary>The forge's hot plate, on which metal is laid to glow.</summary>
public class KalveSH : Kaitlente
{
    private const float HeatingVolume = 0.3f;

    /// <summary>Takes by tag and name, as an ordinary holder does.</summary>
    public override bool CanSnapOnlyObjectTest(Snapper snapper) =>
        Parameters().m_SnapTags.Contains(snapper.Node.Tag)
        || Parameters().m_SnapNames.Contains(RegistratorNamesAndIds.TruncateId(snapper.Node.Name));

    public override void Snap(Snapper snapper)
    {
        base.Snap(snapper);
        if (snapper.GetParentObject() is { } thing && thing.Node.Tag == "Metal")
            SoundManager.Instance.CreateAudio(
                CastleSounds.Floor3.KalveMetalHeating,
                0,
                false,
                thing.Node,
                true,
                new Volume(HeatingVolume)
            );
    }
}
