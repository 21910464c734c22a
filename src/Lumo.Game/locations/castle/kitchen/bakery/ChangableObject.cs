using Lumo.Engine;

namespace Lumo.Locations;

/// <summary>One bake rule: the food that goes in, by name, and what may come out.</summary>
public record ChangableObject
{
    public string m_Input = "";

    public List<Node> m_Outputs = [];

    public Node GetSource() => m_Outputs[Rng.Range(0, m_Outputs.Count)];
}
