using Lumo.Contact;
using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Compositors;

/// <summary>
/// The snapper of a snowman base. A snowman counts as standing in the world whenever it is off a build slot, and
/// answers a touch as one object.
/// </summary>
public class SnowmanCompositionRootSnapper : Snapper
{
    public override void OnSnappedSilent(SnapperHolder holder)
    {
        m_SnapperHolderParent = holder;
        RegisterSnowman(holder);
    }

    public override void OnReleased(SnapperHolder holder)
    {
        base.OnReleased(holder);
        RegisterSnowman(null);
    }

    public override void OnDestroy()
    {
        base.OnDestroy();
        RegisterManager.Find<SnowmanRegistrator>()?.Unregister(Node);
    }

    public override void PostLoad()
    {
        base.PostLoad();
        SetPhysicsSingleRooted(true);
        RegisterSnowman(m_SnapperHolderParent);
    }

    public void RegisterSnowman(SnapperHolder? holder)
    {
        if (RegisterManager.Find<SnowmanRegistrator>() is not { } registry)
            return;
        if (holder is SnowmanConstructorSH)
            registry.Unregister(Node);
        else
            registry.Register(Node);
    }

    /// <summary>True: every touch shape of the snowman answers for the base; false: each part's for that part.</summary>
    public void SetPhysicsSingleRooted(bool e)
    {
        var snowman = GetParentObject()?.Node ?? Node;
        if (e)
            SnowmanRooting.Root(snowman, PhysicsBodyType.Click, snowman);
        else
            foreach (var part in snowman.GetAllInChildren<SnowmanObjectType>(includeInactive: true))
                part.SetRooted();
    }

    public void SetRootedForDisplacement(Node d) =>
        SnowmanRooting.Root(GetParentObject()?.Node ?? Node, PhysicsBodyType.Click, d);
}
