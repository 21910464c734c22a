using Lumo.Engine;
using Lumo.Engine.Drawing;
using Lumo.Objects;

namespace Lumo.Contact;

/// <summary>Slides layers of scenery with the view, each at its own rate, so that they seem far away.</summary>
public class Paralax : InteractableObject
{
    [Authored]
    private List<Node> m_Transforms = [];

    /// <summary>One for each layer: 0 stays in the world, 1 keeps up with the view.</summary>
    [Authored]
    private List<float> m_Speeds = [];

    /// <summary>The main camera, unless another is named.</summary>
    [Authored]
    private Camera? m_Camera;

    /// <summary>With the view centred here, the layers are where they were drawn.</summary>
    [Authored]
    private Node m_ParalaxCenter = null!;

    private List<Vector3> m_Positions = [];

    public override void Init() => m_Positions = m_Transforms.ConvertAll(layer => layer.LocalPosition);

    public override void OnLateStep()
    {
        if ((m_Camera ?? Camera.Main) is not { } view)
            return;
        var shift = view.ViewportToWorld(new Vector3(0.5f, 0.5f, 0)).X - m_ParalaxCenter.Position.X;
        for (var i = 0; i < m_Positions.Count; i++)
            m_Transforms[i].LocalPosition = m_Positions[i] + Vector3.UnitX * shift * m_Speeds[i];
    }
}
