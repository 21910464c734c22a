using Lumo.Application;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Engine.Drawing;

namespace Lumo.Compositors;

/// <summary>A running dotted line from a held thing to the place where it fits. It goes when either end does.</summary>
public class CompositorConnectionLine : Component
{
    private const float InFront = 2;
    private const float RepeatsPerSecond = 4;
    private const float RepeatsPerUnit = 5;

    protected Node? m_HolderTransform;
    protected Node? m_SnapperTransform;

    private readonly Vector3[] m_Points = new Vector3[2];
    private LineRenderer m_Line = null!;
    private Material m_Material = null!;
    private float m_Offset;

    public override void OnCreate()
    {
        m_Line = Require<LineRenderer>();
        m_Material = m_Line.Material;
    }

    public override void OnDestroy() => m_Material.Destroy();

    public void Set(Snapper snapper, SnapperHolder holder)
    {
        m_SnapperTransform = snapper.GetParentObject()?.FindInObjectScope(holder.GetSnapperHolderTransformName());
        m_HolderTransform = holder.Node;
    }

    public override void OnLateStep()
    {
        if (!m_SnapperTransform.Exists() || !m_HolderTransform.Exists())
        {
            Node.Destroy();
            return;
        }

        var depth = m_SnapperTransform.Position.Z - InFront;
        m_Points[0] = m_HolderTransform.Position.WithZ(depth);
        m_Points[1] = m_SnapperTransform.Position.WithZ(depth);
        m_Line.SetPoints(m_Points);

        // The same width and pattern on screen at any zoom.
        var zoom = CameraControll.Instance.GetInitialOrthoSize() / CameraControll.Instance.GetOrthoSize();
        m_Offset = (m_Offset + RepeatsPerSecond * Time.Delta) % 1;
        m_Material.MainTextureOffset = new(m_Offset, 0);
        m_Material.MainTextureScale = new(Vector3.Distance(m_Points[0], m_Points[1]) * zoom * RepeatsPerUnit, 1);
        m_Line.Width = 1 / zoom;
    }
}
