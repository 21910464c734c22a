using Lumo.Characters;
using Lumo.Contact;
using Lumo.Foundation;

namespace Lumo.Locations;

/// <summary>A prop held on the body whose parts leave it for the holder's hands, all of them or none.</summary>
public class DepartableAM : BodyMount
{
    public bool IsAllDeparted()
    {
        var parts = Parts();
        return parts.Count > 0 && parts.TrueForAll(static part => part.IsMoved());
    }

    public void DepartBack()
    {
        foreach (var part in Parts())
            part.MoveBack();
    }

    public override void DoInteractionSilent(CharacterTrigger trigger)
    {
        base.DoInteractionSilent(trigger);
        if (trigger.GetParentCharacter() is not { } character)
            return;
        var giant = character is GiantCharacter;
        foreach (var part in Parts())
            part.Move(character.Node, giant);
        if (!IsAllDeparted())
            DepartBack();
        RefreshBodies();
    }

    public override void FinishInteraction(CharacterTrigger trigger)
    {
        DepartBack();
        RefreshBodies();
    }

    /// <summary>A body that only puts up with the thing holds it without using it.</summary>
    protected static bool IsPlayable(CharacterTrigger trigger) =>
        trigger is not CharacterTriggerBody body || body.IsInteractable();

    /// <summary>Sets a flag, and so the pose, of the character holding this.</summary>
    protected static void Decide<T>(CharacterTrigger trigger, bool on)
        where T : BoolDecisionType => OnDecisions(trigger, decisions => decisions.Get<T>()?.SetOn(on));

    protected static void OnDecisions(CharacterTrigger trigger, Action<BehaviourDecisionBase> action) =>
        trigger.GetParentCharacter()?.Run(action);

    private List<DepartObject> Parts() =>
        GameObjectHelper.FindComponentsWithTreeException<DepartObject, Lumo.Objects.ObjectBase>(Node);

    private void RefreshBodies() => Run<PhysicsBody>(static body => body.Refresh());
}
