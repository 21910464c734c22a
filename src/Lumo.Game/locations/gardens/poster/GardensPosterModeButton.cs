using Lumo.Contact;
using Lumo.Engine;

namespace Lumo.Locations;

/// <summary>Switches the cannon between one shot a release and a shot every second while held.</summary>
public class GardensPosterModeButton : PushUpInsideDoubleImageButton
{
    [Authored]
    protected GardensPosterGun m_Gun = null!;

    public override void Do() => m_Gun.InvertAutoMode();
}
