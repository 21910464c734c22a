using Lumo.Application;
using Lumo.Contact;
using Lumo.Engine;

namespace Lumo.Locations;

/// <summary>The musical button that brings the wall dragon's head out, and fills its mouth each time it goes back.</summary>
public class PandoraWallDragonButton : EnigmaButton
{
    /// <summary>How far through the press the head comes out.</summary>
    private const float ComeOutAt = 0.95f;

    [Authored]
    protected PandoraWallDragonController m_Controller = null!;

    [Authored]
    protected WallDragonMouthObject? m_MouthObject;

    protected float m_PrevF;

    public override void Init()
    {
        base.Init();
        m_Animation.SetAnimationProcessMethod(ProcessAnimation);
    }

    public void ProcessAnimation(float f)
    {
        if (f > ComeOutAt && m_PrevF <= ComeOutAt && m_On)
            m_Controller.SetAuto();
        m_PrevF = f;
    }

    public override void StartClose() => m_Controller.SetStart();

    public override void SetOn(bool on, bool silent)
    {
        base.SetOn(on, silent);
        if (!silent)
            return;
        if (on)
            m_Controller.SetAuto();
        else
            m_Controller.SetStart();
    }

    public override void RefreshColliders(bool on)
    {
        base.RefreshColliders(on);
        if (m_MouthObject is null)
            return;
        foreach (
            var body in (m_MouthObject.GetParentObject()?.Node ?? m_MouthObject.Node).GetAllInChildren<PhysicsBody>(
                includeInactive: true
            )
        )
            body.Refresh();
        if (!m_On)
            m_MouthObject.AddObjectIfNeeded();
    }

    /// <summary>A save made while the head goes back in empty holds the item that it is about to be given.</summary>
    public override void PreSave()
    {
        base.PreSave();
        if (!m_On)
            m_MouthObject?.AddObjectIfNeeded();
    }

    public override void PostLoad()
    {
        base.PostLoad();
        if (!m_On)
            m_MouthObject?.AddObjectIfNeeded();
    }
}
