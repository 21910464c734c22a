using Lumo.Engine;

namespace Lumo.Contact;

/// <summary>One number that several things share.</summary>
public class DataFloatField : Asset
{
    [Authored]
    public float m_Float;
}

/// <summary>One text that several things share.</summary>
public class DataStringField : Asset
{
    [Authored]
    public string m_String = "";
}
