/*
 * Animates the scale of one node and counters it on the nodes listed as preserved. SetScale starts
 * a tween with RescalePreservedTransforms as its update callback, so the kept nodes are corrected
 * as the body changes; Init and PostLoad correct them too. The current size is held as a factor on
 * top of the authored default.
 */
using Lumo.Engine;
using Lumo.Foundation;

namespace Lumo.Objects;

/// <summary>Grows or shrinks a thing's body while what it holds and wears keeps its size.</summary>
public class DynamicScaler : InteractableObject
{
    private const float SmallestUsableScale = 0.5f;

    [Authored]
    private Node m_ScaleTransform = null!;

    [Authored]
    private List<Node> m_PreserveScaleTransforms = [];

    [Authored]
    private float m_DefaultScale = 1;
    private Vector3 m_Scale = Vector3.One;

    public Vector3 GetScale() => m_Scale;

    public Node GetScaleTransform() => m_ScaleTransform;

    public float GetDefaultScale() => m_DefaultScale;

    public void AddPreservedScale(Node node) => m_PreserveScaleTransforms.Add(node);

    public override void Init()
    {
        RestoreSize();
        RescalePreservedTransforms();
    }

    public override void ResetState()
    {
        // A tween still running would overwrite the restored size.
        if (m_ScaleTransform.Get<TweenLocalScale>() is { } tween)
            tween.Enabled = false;
        RestoreSize();
    }

    public override void PostLoad() => RescalePreservedTransforms();

    public void SetScale(float scale, float time)
    {
        // With a default of 0.8, a scale of 1.5 aims at (1.2, 1.2, 0.8), while GetScale gives 1.5
        // at once.
        m_Scale = new Vector3(scale, scale, 1);
        TweenLocalScale.Begin(m_ScaleTransform, time, m_Scale * m_DefaultScale).m_UpdateDelegate =
            RescalePreservedTransforms;
    }

    public void RescalePreservedTransforms()
    {
        var wanted = Node.WorldScale;
        foreach (var kept in m_PreserveScaleTransforms)
        {
            var inherited = kept.Parent!.WorldScale;
            // Dividing by a scale near zero would blow the kept node up.
            if (inherited.Length() < SmallestUsableScale)
                inherited = Vector3.One;
            // A wanted 1 under a parent at 2 gives 0.5. The sign is put back afterwards so that a
            // mirrored node stays mirrored.
            var size = Vector3.Abs(wanted / inherited);
            var scale = kept.LocalScale;
            kept.LocalScale = new Vector3(scale.X < 0 ? -size.X : size.X, scale.Y < 0 ? -size.Y : size.Y, scale.Z);
        }
    }

    private void RestoreSize()
    {
        m_Scale = Vector3.One;
        m_ScaleTransform.LocalScale = new Vector3(m_DefaultScale);
    }
}
