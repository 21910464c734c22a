using Lumo.Contact;

namespace Lumo.Creatures;

/// <summary>Drips that run over the parts of a built dragon, found again whenever its body is rebuilt.</summary>
public class ColorDragonWetEffect : WetEffect
{
    public void PostCharacterCreate()
    {
        m_Bodies.Clear();
        FindBodies();
    }
}
