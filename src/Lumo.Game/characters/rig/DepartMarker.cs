using Lumo.Engine;

namespace Lumo.Characters;

/// <summary>A named point on a character to which the parts of an instrument or prop fly when it is held.</summary>
public sealed class DepartMarker : Component
{
    [Authored]
    public string m_Name = "";
}
