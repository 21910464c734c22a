using Lumo.Characters;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Objects;

namespace Lumo.Compositors;

/// <summary>
/// On a snowman base: inside the open kit each part answers a finger by itself; outside it the whole snowman answers
/// as one, so that a touch anywhere picks it up.
/// </summary>
public class SnowmanCompositionRootingCore : InteractableObject
{
    /// <summary>Where the snowman's face pieces lie.</summary>
    [Authored]
    private Node? m_FaceTransform;

    [Authored]
    private CharacterFaceTrigger? m_FaceTrigger;

    public override void PostLoad()
    {
        base.PostLoad();
        DoSnowman();
    }

    public override void PreSave() { }

    public override void PostSave() { }

    /// <summary>The kit opens: every part answers for itself.</summary>
    public void DoParts()
    {
        MoveFaceOnHead();
        Journal.Info("DoParts snowmen");
        SnowmanRooting.Root(Node, PhysicsBodyType.DynamicInteraction, null);
        SetRootedForDisplacement(null);
    }

    /// <summary>The kit has closed, or the place has loaded: the snowman answers as one.</summary>
    public void DoSnowman()
    {
        Log.Info("DoSnowman");
        var snowman = Node;
        SnowmanRooting.Root(Node, PhysicsBodyType.DynamicInteraction, snowman);
        SetRootedForDisplacement(snowman);
    }

    public void SetRootedForDisplacement(Node? d) => SnowmanRooting.Root(Node, PhysicsBodyType.Click, d);

    /// <summary>The face pieces go onto the face mount point, also when they sit there already.</summary>
    public void MoveFaceOnHead()
    {
        m_FaceTrigger ??= FaceTriggerInScope();
        if (m_FaceTrigger is null || m_FaceTransform is null)
            return;
        foreach (var mount in m_FaceTransform.GetAllInChildren<FaceMount>(includeInactive: true))
            m_FaceTrigger.FastMount(mount);
    }

    /// <summary>Takes what the face mount point holds off it and lets it rest where its own object is.</summary>
    public void MoveFaceToObject()
    {
        m_FaceTrigger ??= FaceTriggerInScope();
        if (m_FaceTrigger?.GetMounted() is not { } mounted)
            return;
        m_FaceTrigger.UnMountForcedAll();
        if (mounted.GetParentObject() is not { } thing)
            return;
        GameObjectHelper.Identity(thing.Node);
        foreach (var behaviour in thing.GetAll<BehaviourModelBase>())
        {
            behaviour.UnLockForced();
            behaviour.CreatePlacementModel("");
        }
    }

    private CharacterFaceTrigger? FaceTriggerInScope()
    {
        CharacterFaceTrigger? found = null;
        RunChildsObjectScope<CharacterFaceTrigger>(trigger => found = trigger);
        return found;
    }
}
