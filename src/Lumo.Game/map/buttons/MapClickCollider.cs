/*
 * Turns a press into a scale animation and a call to Do, which subclasses override. OnPress sets
 * m_Pressed, and OnRelease calls Do only if that flag is still set. OnLeave, or OnStep when the
 * interface takes the pointer, clears it first and so calls the click off.
 */
using Lumo.Engine;
using Lumo.Engine.Ui;
using Lumo.Foundation;

namespace Lumo.Map;

/// <summary>Something on the chart that shrinks under a finger, springs back, and acts unless the press was called off.</summary>
public class MapClickCollider : AdvancedMonoBehaviour_Old, IPressable
{
    private const float PressTime = 0.1f;
    private const float ReleaseTime = 0.2f;

    [Authored]
    private Node? m_ScaleTransform;

    [Authored]
    private float m_MinScale = 1;

    [Authored]
    private float m_MaxScale = 1;
    private bool m_Pressed;

    /// <summary>
    /// With no current UiEvents the pattern does not match, so this is true and presses are
    /// ignored.
    /// </summary>
    private static bool IsBehindInterface => UiEvents.Current is not { IsPointerOverUi: false, Selected: null };

    public override void OnCreate() => m_ScaleTransform?.LocalScale = new Vector3(m_MaxScale);

    public override void OnStep()
    {
        if (m_Pressed && IsBehindInterface)
            UnPress();
    }

    public void OnPress()
    {
        if (!IsBehindInterface)
            Press();
    }

    public void OnRelease()
    {
        if (!m_Pressed)
            return;
        // Runs before the interface check, so the button springs back even when Do is then
        // withheld.
        UnPress();
        if (!IsBehindInterface)
            Do();
    }

    public void OnLeave() => UnPress();

    public virtual void Do() { }

    public virtual void UnPress()
    {
        if (!m_Pressed)
            return;
        m_Pressed = false;
        ScaleTo(m_MaxScale, ReleaseTime);
    }

    public virtual void Press()
    {
        m_Pressed = true;
        ScaleTo(m_MinScale, PressTime);
    }

    private void ScaleTo(float scale, float time)
    {
        if (m_ScaleTransform != null)
            TweenAdaptive.Begin(m_ScaleTransform).DontUseAdaptivity().LocalScale(new Vector3(scale), time).Go();
    }
}
