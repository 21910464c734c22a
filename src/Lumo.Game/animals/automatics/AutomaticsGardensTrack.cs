using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Animals;

/// <summary>The points an animal hops along into its home: the first by the ground outside, the last where it rests.</summary>
public class AutomaticsGardensTrack : InteractableObject
{
    [Authored]
    public Node[] m_Track = [];

    public Node[] GetTrack() => m_Track;
}
