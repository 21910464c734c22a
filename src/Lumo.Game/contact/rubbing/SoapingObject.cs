using Lumo.Care;
using Lumo.Engine;

namespace Lumo.Contact;

/// <summary>Soap, or anything else that leaves its mark on whoever it is rubbed over.</summary>
public class SoapingObject : WashingTool
{
    [Authored]
    private PutosSpriteType m_SoapingType;

    public PutosSpriteType GetSoapingType() => m_SoapingType;
}
