using Lumo.Application;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Characters;

/// <summary>A place on a character that holds one thing. The thing is this node's child, and is saved as such.</summary>
public class CharacterTrigger : InteractableObject
{
    private const float BelowFeet = 0.01f;

    /// <summary>A rider in a saddle on a mount that stands on a cart, and no further.</summary>
    private const int MaxSeatsUnder = 4;

    public Mount? m_MountedObject;

    public Mount? GetMounted() => m_MountedObject;

    public CharacterBase? GetParentCharacter() => GetParentObject()?.Get<CharacterBase>();

    public virtual bool CanMount(Mount mount) => mount.GetParentObject() != GetParentObject();

    /// <summary>Drops what it held and slides the new thing on, with its effects at the end.</summary>
    public virtual void Mount(Mount mount)
    {
        OnCharacter<DynamicScaler>(static scaler => scaler.RescalePreservedTransforms());
        UnMountForcedAll();
        MountSilent(mount);
        mount.OnMounted(this);
    }

    /// <summary>Puts a thing on at once and in silence.</summary>
    public virtual void FastMount(Mount mount)
    {
        UnMountForcedAll();
        Mount(mount);
        if (mount.Get<BehaviourModelBase>() is not { } behaviour || behaviour.GetCurModelType() != "MountSnap")
            return;
        if (behaviour.GetCurModel()?.GetParameters() is StandardMountSnapPlacementModelParams slot)
            slot.ActionFinished = null;
        behaviour.InstantFinalization();
    }

    /// <summary>The place to react to holding something: it runs for every mount, and perhaps twice after a load.</summary>
    public virtual void MountSilent(Mount mount)
    {
        m_MountedObject = mount;
        RecalcAnimation();
    }

    /// <summary>Lets the thing fall to just in front of the character's feet, or those of the seat it is in.</summary>
    public virtual void UnMountForced(Mount mount)
    {
        UnMount(mount, force: false);
        var wearer = Standing(GetParentObject()?.Node ?? Node);
        var feet = wearer.Position.Y + ObjectBottom.TotalOffset(wearer, ObjectBottomType.Ground).Y;
        var target = (mount.GetParentObject()?.Node ?? mount.Node).Position.WithY(feet - BelowFeet);
        mount.Run<BehaviourModelBase>(behaviour =>
        {
            behaviour.UnLockForced();
            behaviour.CreatePlacementModel(
                "UnMountForced",
                parameters: new StandardForcedUnmountPlacementModelParams(target)
            );
        });
    }

    // A sitter's feet are off the ground: above a bed's mattress they are over the floor behind the bed, where what
    // falls from there would land out of sight. The seat, or the one who carries it, stands on the ground.
    private static Node Standing(Node wearer)
    {
        for (var depth = 0; depth < MaxSeatsUnder; depth++)
        {
            if (wearer.Get<Snapper>()?.GetSnapperHolder()?.GetParentObject()?.Node is not { } seat || seat == wearer)
                break;
            wearer = seat;
        }
        return wearer;
    }

    /// <summary>Tells the thing that it is free, without moving it.</summary>
    public virtual void UnMount(Mount mount, bool force)
    {
        m_MountedObject = null;
        RecalcAnimation();
        mount.OnUnMounted(this);
    }

    public void UnMountForcedAll()
    {
        if (m_MountedObject.Exists())
            UnMountForced(m_MountedObject);
    }

    public virtual void PlayEffects(Mount mount) { }

    public virtual void RecalcAnimation() { }

    /// <summary>The node inside a thing that is put on this one; without it, the thing's origin is.</summary>
    public virtual string GetTriggerTransformName() => "";

    public override void ResetState() => m_MountedObject = null;

    /// <summary>
    /// A record only for what the load can rebuild: a thing in place under this point that the save keeps. One that
    /// goes at the end of this frame, or has been taken elsewhere, is not in the save as held here.
    /// </summary>
    public override StateMicroSaveData? GetState() =>
        m_MountedObject is { IsDoomed: false } held && held.Node.Parent == Node ? new() : null;

    public override void ApplyState(StateMicroSaveData data)
    {
        foreach (var mount in Node.Children.Select(child => child.Get<Mount>()).OfType<Mount>().ToList())
            Adopt(mount);
    }

    public override void PostLoad()
    {
        base.PostLoad();
        foreach (var mount in Node.Children.SelectMany(child => child.GetAll<Mount>()).ToList().Where(CanMount))
            Adopt(mount);
    }

    protected void OnCharacter<T>(Action<T> action)
        where T : class => GetParentCharacter()?.Run(action);

    private void Adopt(Mount mount)
    {
        MountSilent(mount);
        mount.OnMountedSilent(this);
    }
}
