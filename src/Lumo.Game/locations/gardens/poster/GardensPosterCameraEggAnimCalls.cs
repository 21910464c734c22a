using Lumo.Engine;

namespace Lumo.Locations;

/// <summary>Lets the poster's own clips make the egg on it play one of its clips.</summary>
public class GardensPosterCameraEggAnimCalls : Component
{
    [Authored]
    protected GardensPoster m_Poster = null!;

    public void CallAnim(string name)
    {
        if (m_Poster.GetObject() is { } egg && egg.Exists())
            GardensPoster.PlayOnEgg(egg, name);
    }
}
