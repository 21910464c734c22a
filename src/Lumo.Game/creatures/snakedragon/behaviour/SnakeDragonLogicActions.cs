/*
 * Builds the list that SnakeDragonLogic draws from, where an action's chance is its share of the
 * entries, so repeated entries act as weights. Two states cut the list short: a busy mouth allows
 * only idling, and snapped characters on the island allow only a quake. Otherwise targets are
 * gathered from the island, lair and water, with gifts and fruit thinned out by DrawInto. The rest
 * after an action is applied last and replaces the whole list.
 */
using Lumo.Care;
using Lumo.Characters;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Creatures;

/// <summary>Lists what the snake dragon could do next, from what lies on its island, in its lair and in its water.</summary>
public class SnakeDragonLogicActions : SnakeDragonLogicOutside
{
    /// <summary>
    /// Action names are plain strings: this one must match the name registered in
    /// SnakeDragonDynamicBehaviour and the literals in SnakeDragonLogic.
    /// </summary>
    private const string Idle = "IdleGround";
    /// <summary>
    /// Caps gifts and fruit separately, so together they add at most ten entries.
    /// </summary>
    private const int MostGifts = 5;

    /// <summary>Idling is this many entries of the list, so that it comes up often.</summary>
    private const int IdleWeight = 6;

    /// <summary>
    /// These need no target and enter every full list once each.
    /// </summary>
    private static readonly string[] Shows = ["Sleep", "Screem1", "Screem2", "EatFruit", "PrisonQuake"];

    [Authored]
    private MouthEater m_Eater = null!;

    [Authored]
    private MouthDrinker m_Drinker = null!;

    [Authored]
    private SnapperHolder m_TreeHolder = null!;

    /// <summary>Floating things and the ship are in reach inside it.</summary>
    [Authored]
    private PhysicsCapsule? m_WaterCapsule;

    /// <summary>Floating things are its direct children.</summary>
    [Authored]
    private PositionHub? m_WaterHub;

    /// <summary>A point on the ship that the dragon may hit.</summary>
    [Authored]
    private Node? m_Ship;

    /// <summary>
    /// Written by SnakeDragonLogic once the picked action has been started; null before the first
    /// pick.
    /// </summary>
    protected SnakeDragonLogicVariant? m_LastVariant;

    public List<SnakeDragonLogicVariant> GetPossibleActions()
    {
        if (m_Eater.IsBusy() || m_Drinker.IsBusy())
            return [new(Idle)];
        // This comes before the rest rule at the end, so a quake can follow another action without
        // an idle between.
        if (m_SnakeIslandReg.GetSnappedCharacters().Count > 0)
            return [new("EarthQuake")];

        var characters = m_SnakeIslandReg.GetCharacters();
        var small = m_SnakeIslandReg.GetSmallCharacters();
        var island = m_SnakeIslandReg.GetObjects().Values.Where(node => node.Exists()).ToList();
        var lair = m_SnakeLairReg.GetObjects().Values.Where(node => node.Exists()).ToList();
        var water = FloatingThings();

        List<SnakeDragonLogicVariant> actions = [];
        actions.AddRange(
            m_SnakeIslandReg.GetPrisonCharacters().Select(prisoner => new SnakeDragonLogicVariant("Prison", prisoner))
        );
        actions.AddRange(small.Select(character => new SnakeDragonLogicVariant("SmallTree", character)));
        // A small character with a Snapper gets this entry besides its SmallTree one, but only
        // while the tree has a free spot.
        if (m_TreeHolder.GetFreeSpotIndex(null) != -1)
            actions.AddRange(
                small
                    .Where(character => character.Get<Snapper>() is not null)
                    .Select(character => new SnakeDragonLogicVariant("SmallTreeHang", character))
            );
        // Worn food and anything with a rope stay where they are.
        actions.AddRange(
            m_SnakeIslandReg
                .GetMounts()
                .Where(worn => worn.Get<FoodParameters>() is null && !HasRope(worn.Node))
                .Select(worn => new SnakeDragonLogicVariant("Unmount", worn))
        );
        if (m_PrisonHubTransform.GetInChildren<CharacterBase>(includeInactive: true) is not null)
            actions.Add(new("PrisonWater"));

        DrawInto(actions, Gifts(lair, characters));
        foreach (var name in Shows)
            actions.Add(new(name));
        // A fire that still burns keeps a second one off the list.
        if (m_FireTime <= 0)
            actions.Add(new("Fire"));
        actions.Add(new("EarthQuake"));
        actions.AddRange(m_SnakeIslandReg.GetFood().Select(food => new SnakeDragonLogicVariant("EatFood", food)));
        DrawInto(actions, Fruit(characters));

        // With no targets at all and no fire burning, the list has five shows, Fire, EarthQuake
        // and these six, so idling comes up 6 times in 13.
        var idle = new SnakeDragonLogicVariant(Idle);
        for (var i = 0; i < IdleWeight; i++)
            actions.Add(idle);

        foreach (var floating in water)
            if (floating.Get<FoodParameters>() is not null && floating.Get<DynamicObject>() is { } food)
                actions.Add(new("EatFood", food));
        // Characters are left out even when they carry a Mount themselves; food in the water was
        // handled just above as something to eat.
        foreach (var loose in island.Concat(water).Where(node => node.Get<CharacterBase>() is null))
            if (IsLooseItem(loose) && loose.Get<DynamicObject>() is { } item)
                actions.Add(new("Unmount", item));

        // The ship is left alone while it is pressed, and counts as in reach by its hit point, not
        // by its own position.
        if (StaticGetParentObject(m_Ship) is { } ship && !ship.IsPressed() && InWater(m_Ship!.Position))
            actions.Add(new("Boat", ship));

        // After anything but idling the dragon idles once.
        if (m_LastVariant is not null && m_LastVariant.Name != Idle)
            return [idle];
        return actions;
    }

    private List<Node> FloatingThings()
    {
        if (m_WaterHub is null)
            return [];
        return [.. m_WaterHub.Node.Children.Where(child => InWater(child.Position))];
    }

    /// <summary>
    /// Measures the distance from the point to the capsule's axis in X and Y only; depth is
    /// ignored. With ends (0,0) and (4,0) and radius 1, the point (2,0.5) gives t = 0.5, nearest
    /// point (2,0) and distance 0.5, so it is inside. Without a capsule nothing is in reach.
    /// </summary>
    private bool InWater(Vector3 position)
    {
        if (m_WaterCapsule is null)
            return false;
        var a = m_WaterCapsule.GetA().Position.XY();
        var b = m_WaterCapsule.GetB().Position.XY();
        var point = position.XY();
        var along = b - a;
        // Clamping keeps the nearest point between the two ends; when both ends coincide, t is 0
        // and the test becomes a plain circle without dividing by zero.
        var t = along.LengthSquared() > 0 ? Math.Clamp(Vector2.Dot(point - a, along) / along.LengthSquared(), 0, 1) : 0;
        return Vector2.Distance(point, a + along * t) <= m_WaterCapsule.GetRadius();
    }

    /// <summary>Pairs of a hoarded thing and a free trigger of a character that may be handed it.</summary>
    private static List<SnakeDragonLogicVariant> Gifts(List<Node> lair, List<DynamicObject> characters)
    {
        List<SnakeDragonLogicVariant> pool = [];
        foreach (var hoarded in lair)
        foreach (var mount in hoarded.GetAll<Mount>())
        foreach (var character in characters)
        foreach (var trigger in character.Node.GetAllInChildren<CharacterTrigger>(includeInactive: true))
        {
            // An occupied trigger is passed over, so a gift never calls for taking something off
            // first.
            if (!SnakeDragonParity.MayReceive(character, trigger) || trigger.m_MountedObject.Exists())
                continue;
            // Trigger and mount must both agree. A thing with two mounts and three fitting
            // triggers gives six pairs, which is why the pool is drawn from and not added whole.
            if (trigger.CanMount(mount) && mount.CanBeMounted(trigger))
                pool.Add(new("Mount", hoarded.Get<DynamicObject>(), trigger, mount));
        }
        return pool;
    }

    /// <summary>An empty hand of each character that holds no food yet.</summary>
    private static List<SnakeDragonLogicVariant> Fruit(List<DynamicObject> characters)
    {
        List<SnakeDragonLogicVariant> pool = [];
        // Only characters with an even Hash are offered fruit: 6 passes, 7 does not. Food in one
        // hand then rules out the other hand too.
        foreach (var character in characters.Where(character => character.Hash % 2 == 0))
        {
            var hands = character.Node.GetAllInChildren<CharacterTriggerHand>(includeInactive: true);
            if (
                hands.Any(hand =>
                    hand.m_MountedObject.Exists()
                    && StaticGetParentObject(hand.m_MountedObject!.Node)?.Node.Tag == "Food"
                )
            )
                continue;
            foreach (var hand in hands.Where(hand => !hand.m_MountedObject.Exists()))
                pool.Add(new("FruitGive", destination: hand));
        }
        return pool;
    }

    /// <summary>
    /// Draws without repeats and shrinks the pool as it goes: from eight entries five are moved and
    /// three stay behind, from two both are moved.
    /// </summary>
    private static void DrawInto(List<SnakeDragonLogicVariant> actions, List<SnakeDragonLogicVariant> pool)
    {
        for (var i = 0; i < MostGifts && pool.Count > 0; i++)
        {
            var index = Rng.Range(0, 10000) % pool.Count;
            actions.Add(pool[index]);
            pool.RemoveAt(index);
        }
    }

    private static bool IsLooseItem(Node node) =>
        node.Get<FoodParameters>() is null && node.Get<Mount>() is not null && !HasRope(node);

    /// <summary>
    /// A VerletSystem anywhere below the node marks a rope, even on an inactive child.
    /// </summary>
    private static bool HasRope(Node node) => node.GetInChildren<VerletSystem>(includeInactive: true) is not null;
}
