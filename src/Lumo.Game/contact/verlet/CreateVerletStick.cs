/*
 * Makes a chain of 18 child nodes, ties each to the one before it and hands them in order to the
 * line renderer on this node.
 */
using Lumo.Engine;
using Lumo.Presentation;

namespace Lumo.Contact;

/// <summary>Builds a plain hanging rope below its node, as a start for a new one.</summary>
public class CreateVerletStick : Component
{
    private const int AtomCount = 18;
    private const float Spacing = 0.15f;
    private const float Inertia = 0.85f;
    private const float Tensile = 0.9f;

    private readonly List<Node> m_Objects = [];

    public void CreateVisualization()
    {
        m_Objects.Clear();
        for (var i = 0; i < AtomCount; i++)
        {
            // Nodes hang 0.15 apart, from 0 down to -2.55 for the last. Only the first is Stable,
            // which pins the rope's top.
            var node = new Node($"{i}", Node) { LocalPosition = new(0, -Spacing * i, 0) };
            node.Add(new VerletAtom { m_Inertion = Inertia, Stable = i == 0 });
            if (i > 0)
                node.Add(
                    new VerletDistanceConstrain
                    {
                        m_TA = m_Objects[^1],
                        m_TB = node,
                        m_Tensile = Tensile,
                    }
                );
            m_Objects.Add(node);
        }
        Require<LineRendererOfTransforms>().m_Points = [.. m_Objects];
    }
}
