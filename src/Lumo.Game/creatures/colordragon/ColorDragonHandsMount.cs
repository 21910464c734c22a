using Lumo.Characters;
using Lumo.Contact;
using Lumo.Foundation;
using Lumo.Objects;

namespace Lumo.Creatures;

/// <summary>Where the dragon holds a thing to its chest with both hands; a seated dragon holds nothing.</summary>
public class ColorDragonHandsMount : CharacterTriggerBody
{
    private ColorDragonHandsAnimator? m_Animator;

    /// <summary>Moves the trigger to the hands of the new body and keeps it at its own size.</summary>
    public void PostCharacterCreate()
    {
        var dragon = GetParentObject();
        if (dragon is null)
            return;
        dragon.Run<DynamicScaler>(scaler => scaler.AddPreservedScale(Node));
        if (FindInObjectScope(dragon.Node, "HandsMount") is { } hands && Node.Parent is { } parent)
            parent.Position = hands.Position;
        dragon.RunChilds<ColorDragonHandsAnimator>(animator => m_Animator = animator);
    }

    public override bool CanMount(Mount mount)
    {
        var fits = mount switch
        {
            null => false,
            BodyMount thing => CanFullAccept(thing) != BodyMountResult.Ignore,
            ArmsUpMount => true,
            _ => false,
        };
        if (!fits)
            return false;
        if (GetParentCharacter() is not { } dragon)
        {
            Log.Error("HIDDEN. Color dragon can mount get parent object");
            return false;
        }
        var decisions = dragon.Get<BehaviourDecisionBase>();
        var snapped = decisions?.Get<SnappedDecisionType>();
        if (snapped?.IsOn() == false)
            return true;
        Log.Error($"HIDDEN. Color dragon can mount {decisions is null} {snapped is null}");
        return false;
    }

    public override void MountSilent(Mount mount)
    {
        base.MountSilent(mount);
        m_Animator?.LockOnHold(true);
    }

    public override void UnMount(Mount mount, bool force)
    {
        base.UnMount(mount, force);
        m_Animator?.LockOnHold(false);
    }

    /// <summary>Holding a thing here leaves the rest of the dragon's choices as they are.</summary>
    public override void BothHandsDecition(bool on) { }
}
