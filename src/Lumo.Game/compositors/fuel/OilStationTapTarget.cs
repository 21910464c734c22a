using Lumo.Contact;
using Lumo.Engine;

namespace Lumo.Compositors;

/// <summary>The fuel station's pump handle: a tap with no dragon seated shows the streams running.</summary>
public class OilStationTapTarget : PushUpInsideInteractable
{
    [Authored]
    protected OilStationSnapperHolder m_Station = null!;

    public override void Do() => m_Station.TestStream();
}
