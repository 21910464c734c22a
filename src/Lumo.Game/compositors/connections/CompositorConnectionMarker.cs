using Lumo.Application;
using Lumo.Engine;
using Lumo.Engine.Drawing;
using Lumo.Foundation;

namespace Lumo.Compositors;

/// <summary>A ring that fades in where something can be joined, the same size on screen at any zoom.</summary>
public class CompositorConnectionMarker : CoroutineMonoBehaviourOld
{
    private const string FadeRoutine = "AlphaMethod";
    private const float FadeRate = 2;
    private const float NearlyThere = 0.01f;
    private const float SmallestParentScale = 0.005f;
    private const float LargestScale = 2.5f;

    [Authored]
    private SpriteRenderer m_SpriteRenderer = null!;

    private int m_Direction;
    private float m_Alpha;

    public override void OnCreate()
    {
        m_SpriteRenderer.Enabled = false;
        m_SpriteRenderer.Node.LocalScale = Vector3.Zero;
    }

    public void SetAvailable(bool a)
    {
        m_Direction = a ? 1 : -1;
        m_SpriteRenderer.Enabled = true;
        StartCoroutine(FadeRoutine, AlphaMethod());
    }

    private IEnumerator<Wait> AlphaMethod()
    {
        while (Fade())
        {
            var zoom = CameraControll.Instance.GetOrthoSize() / CameraControll.Instance.GetInitialOrthoSize();
            var scale = zoom / MathF.Max(Node.WorldScale.X, SmallestParentScale);
            m_SpriteRenderer.Node.LocalScale = new(Maths.Clamp(scale, 0, LargestScale));
            yield return Wait.Frame;
        }
        m_SpriteRenderer.Enabled = false;
    }

    /// <summary>False once it has faded out.</summary>
    private bool Fade()
    {
        if (m_Direction == 0)
            return true;
        m_Alpha = Maths.Clamp01(m_Alpha + m_Direction * FadeRate * Time.Delta);
        m_SpriteRenderer.Color = Color.White.WithAlpha(m_Alpha);
        var goal = Math.Max(m_Direction, 0);
        if (MathF.Abs(goal - m_Alpha) >= NearlyThere)
            return true;
        (m_Direction, m_Alpha) = (0, goal);
        return goal > 0;
    }
}
