using Lumo.Application;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Locations;

/// <summary>How many Easter gifts the gardens have laid out, as kept in the save.</summary>
public enum GiftsSpawned
{
    None = 0,
    One = 1,
    Two = 2,
    Three = 3,
    Four = 4,
    Five = 5,
    Six = 6,
    Seven = 7,
    Eight = 8,
    Nine = 9,
    Ten = 10,
    Eleven = 11,
    Twelve = 12,
    Thirteen = 13,
    Fourteen = 14,
}

/// <summary>One gift egg and the place it is laid.</summary>
public sealed class EggPositionPair
{
    public Node egg = null!;
    public Node spawnTransform = null!;
}

/// <summary>
/// Lays the Easter gift eggs a child who took part in the Easter event still has to find, once, on the first visit to
/// the gardens after it; the event is then over for the child.
/// </summary>
public class BunnyGardens_Easter2023Manager : InteractableObject
{
    private GiftsSpawned giftsSpawned;

    /// <summary>The eggs are laid in here.</summary>
    [Authored]
    private Node dynamicObjectsT = null!;

    [Authored]
    private List<EggPositionPair> eggPositionPairs = [];

    public IReadOnlyList<EggPositionPair> GetEggPositionPairs() => eggPositionPairs;

    public override void PostLoad()
    {
        base.PostLoad();
        if (!IntroEaster2023Utils.IsPlayerParticipantOfEvent())
            return;
        var due = IntroEaster2023Utils.GiftsAmountShouldBeReceived();
        var count = eggPositionPairs.Count;
        for (var index = Math.Max(0, count - due + 1); index < count; index++)
            SpawnEgg(index);
        IntroEaster2023Utils.FinishEvent();
    }

    public void SpawnEgg(int index)
    {
        var pair = eggPositionPairs[index];
        var at = pair.spawnTransform.Position;
        var egg = pair.egg.Copy(at, Quaternion.Identity, dynamicObjectsT);
        if (egg.Get<DynamicObject>() is { } thing)
        {
            thing.Enable();
            thing.SetId(RegistratorNamesAndIds.GenerateId(egg.Name));
        }
        foreach (var body in egg.GetAllInChildren<PhysicsBody>(includeInactive: true))
        {
            body.CleanOnReset();
            body.Refresh();
        }
        foreach (var place in egg.GetAll<DynamicPosition>())
            place.SetGamePosition(at);
        foreach (var model in egg.GetAll<BehaviourModelBase>())
            model.CreatePlacementModel("PostDrag");
        foreach (var bow in egg.GetAllInChildren<ConstructableGiftDraging>(includeInactive: true))
            bow.PostLoad();
    }

    public override StateMicroSaveData? GetState() => new IntMicroSaveData { ValueI = (int)giftsSpawned };

    public override void ApplyState(StateMicroSaveData data)
    {
        if (data is IntMicroSaveData saved)
            giftsSpawned = (GiftsSpawned)saved.ValueI;
    }
}
