using Lumo.Contact;
using Lumo.Engine;

namespace Lumo.Locations;

/// <summary>The press on a suitcase: held or moved it is carried, tapped its lid opens or shuts.</summary>
public class SummerSuitcasePlacementModel : SummerSpeakerPlacementModel
{
    protected override void SetMuteSounds(bool mute) =>
        RunChilds<SummerSuitcase>(suitcase => suitcase.SetMuteSounds(mute));

    protected override void Tap(Vector2 position) =>
        RunChilds<ChestState>(lid => lid.ActionDown(position.WithZ(0), m_Wait.Finger));
}
