using Lumo.Engine;

namespace Lumo.Locations;

/// <summary>The musical button that brings the eyes out of the wall as it nears the end of its press.</summary>
public class PandoraBigEyeButton : EnigmaButton
{
    /// <summary>How far through the press the eyes come out.</summary>
    private const float ComeOutAt = 0.8f;

    [Authored]
    protected PandoraBigEyeController[] m_Controller = [];

    protected float m_PrevF;

    public override void Init()
    {
        base.Init();
        m_Animation.SetAnimationProcessMethod(ProcessAnimation);
    }

    public void ProcessAnimation(float f)
    {
        if (f > ComeOutAt && m_PrevF <= ComeOutAt && m_On)
            foreach (var eye in m_Controller)
                eye.SetAuto();
        m_PrevF = f;
    }

    public override void StartClose()
    {
        foreach (var eye in m_Controller)
            eye.SetStart();
    }

    public override void SetOn(bool on, bool silent)
    {
        base.SetOn(on, silent);
        if (!silent)
            return;
        foreach (var eye in m_Controller)
            if (on)
                eye.SetAuto();
            else
                eye.SetStart();
    }
}
