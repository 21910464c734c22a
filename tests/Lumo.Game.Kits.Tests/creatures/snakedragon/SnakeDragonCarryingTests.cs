/*
 * Checks how the snake dragon picks up people and things from the beach and takes them to the pen,
 * the tree, the hoard or a character. Some tests run a named action through play.Act; others give
 * the dragon a placement model directly, so that they can step in halfway. A carried object hangs
 * under the node from GetParentizeTransform, which is how the tests recognise the mouth. Because
 * the trips take varying time, they mostly wait for a state instead of a fixed number of seconds.
 */
using Lumo.Application;
using Lumo.Characters;
using Lumo.Contact;
using Lumo.Creatures;
using Lumo.Engine;
using Lumo.Objects;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public class SnakeDragonCarryingTests
{
    [Fact]
    public void A_marked_character_on_the_beach_is_carried_into_the_pen_and_stays_there_after_a_restart()
    {
        using var play = SnakeIsle.Open();
        var bjorn = play.OnBeach("Bjorn");
        Assert.Contains(bjorn, play.Find<SnakeDragonRegistrator>().GetPrisonCharacters());

        play.Act("Prison", bjorn);
        // Both conditions are needed: being under the pen shows where he is, and IdleGround shows
        // that he has been put down and come to rest.
        play.WaitUntil(() => bjorn.Node.IsUnder(play.Find("IslePen/Inside")) && bjorn.Node.Model() == "IdleGround");
        Assert.DoesNotContain(bjorn, play.Find<SnakeDragonRegistrator>().GetCharacters());

        play.Restart();
        Assert.True(play.Find("Bjorn").IsUnder(play.Find("IslePen/Inside")));
    }

    [Fact]
    public void A_carried_person_hangs_in_front_of_the_head_not_hidden_behind_it()
    {
        using var play = SnakeIsle.Open();
        var (bjorn, _) = BjornInTheMouth(play);

        // Every part of the person is drawn nearer than the head's drawing.
        var head = play.Find("IsleSnakeDragon/Head/Art").Position.Z;
        Assert.True(
            Farthest(bjorn.Node) < head,
            $"a part of the carried person lies at z {Farthest(bjorn.Node)}, the head at {head}"
        );

        // Returns the largest z of a node and all its descendants: a node at 1 with children at
        // 0.5 and 2 gives 2. Smaller z is nearer the viewer, so if even this value is below the
        // head's, no part is hidden behind it.
        static float Farthest(Node node) => node.Children.Select(Farthest).Append(node.Position.Z).Max();
    }

    [Fact]
    public void A_person_the_child_takes_out_of_the_mouth_stays_in_the_finger()
    {
        using var play = SnakeIsle.Open();
        var (bjorn, dragon) = BjornInTheMouth(play);
        play.Wait(0.2f);

        play.Press(bjorn.Node);
        // Taking him out must end the dragon's Prison run. The extra half second then gives it a
        // chance to snatch him back, which the InputDown check would reveal.
        play.WaitUntil(() => dragon.GetCurModelType() != "Prison");
        play.Wait(0.5f);
        Assert.Equal("InputDown", bjorn.Node.Model());
        play.Release();
    }

    /// <summary>Bjorn on the beach, on his way to the pen in the dragon's mouth.</summary>
    private static (DynamicObject, SnakeDragonDynamicBehaviour) BjornInTheMouth(Playthrough play)
    {
        var bjorn = play.OnBeach("Bjorn");
        var dragon = play.Dragon();
        dragon.CreatePlacementModel("Prison", "", new SnakeDragonTakeAndPlacePlacementModelParams(bjorn));
        // Returns only once he hangs in the mouth, so callers start in the middle of the trip and
        // not while the dragon is still reaching for him.
        play.WaitUntil(() => bjorn.Node.IsUnder(dragon.GetParentizeTransform()));
        return (bjorn, dragon);
    }

    [Fact]
    public void A_small_character_is_put_up_the_tree_or_on_its_swing()
    {
        using var play = SnakeIsle.Open();
        var leif = play.OnBeach("Leif");
        Assert.Contains(leif, play.Find<SnakeDragonRegistrator>().GetSmallCharacters());
        play.Act("SmallTree", leif);
        play.WaitUntil(() => leif.Node.IsUnder(play.Find("IsleTree/Inside")) && leif.Node.Model() == "IdleGround");

        // Leif is put back on the beach first, since he is still in the tree from the first half.
        leif = play.OnBeach("Leif");
        play.Act("SmallTreeHang", leif);
        // Checked with no further wait, so the swing must already hold him when Act returns.
        Assert.Same(play.Find<SnapperHolder>("IsleTreeSwing"), leif.Require<Snapper>().GetSnapperHolder());
    }

    [Fact]
    public void A_character_taken_from_under_its_nose_is_not_snapped()
    {
        using var play = SnakeIsle.Open();
        var bjorn = play.OnBeach("Bjorn");
        var dragon = play.Dragon();
        dragon.CreatePlacementModel("Prison", "", new SnakeDragonTakeAndPlacePlacementModelParams(bjorn));
        // After 0.3 seconds the dragon is under way but has not got him yet. Moving him now leaves
        // it reaching for an empty place.
        play.Wait(0.3f);
        bjorn.Node.LetGo(88, -4.5f);

        play.WaitUntil(() => dragon.GetCurModelType() != "Prison");
        Assert.False(bjorn.Node.IsUnder(dragon.Node));
        // Being free of the dragon is not enough; the mouth must hold no other object either.
        Assert.Null(dragon.GetParentizeTransform().GetInChildren<ObjectBase>());
    }

    [Fact]
    public void Grabbing_the_head_drops_what_the_mouth_carries()
    {
        using var play = SnakeIsle.Open();
        var crown = play.OnBeach("CoralCrown");
        var dragon = play.Dragon();
        dragon.CreatePlacementModel("Unmount", "", new SnakeDragonTakeAndPlacePlacementModelParams(crown));
        play.WaitUntil(() => crown.Node.IsUnder(dragon.GetParentizeTransform()));

        // The head is grabbed only once the crown is in the mouth, so that there is something to
        // drop. The press must replace the Unmount model with InputDown and free the crown within
        // two steps.
        play.Press(play.Find("IsleSnakeDragon/Head/Touch"));
        play.Step(2);
        Assert.Equal("InputDown", dragon.GetCurModelType());
        Assert.False(crown.Node.IsUnder(dragon.Node), crown.Node.Parent?.Path + " " + crown.Node.Model());
        play.Release();
        play.WaitUntil(() => crown.Node.Model() is "IdleGround" or "IdleSand");
    }

    /// <summary>The sticker book hides the whole world once it has opened: a snap under way then ends first.</summary>
    [Fact]
    public void A_snap_into_the_mouth_as_the_sticker_book_opens_ends_before_the_world_goes_off()
    {
        using var play = SnakeIsle.Open();
        var ring = play.OnBeach("DragonRing");
        var dragon = play.Dragon();
        StickerBook.Instance.OpenBook();
        // Waits until the book's camera is almost in place, so that the snap begins just before
        // the world is switched off and is still running when that draws near.
        play.WaitUntil(() => StickerBook.Instance.GetBookCamera().Node.LocalPosition.X > -0.3f);
        SnakeDragonCarrying.SnapIntoMouth(dragon, ring, SnakeDragonCarrying.HangingOffset(ring));
        play.WaitUntil(() => !FloorsManager.Instance.GetFloorTransforms()[0].ActiveSelf);
        play.Wait(1);

        Assert.True(ring.Node.IsUnder(dragon.GetParentizeTransform()));
        // A snap cut off halfway would leave the ring in the Snap model or with its lock session
        // still held, and the ring could then stay stuck.
        Assert.NotEqual("Snap", ring.Node.Model());
        Assert.Equal("", ring.Require<BehaviourModelBase>().GetLockSession());
    }

    [Fact]
    public void A_hat_left_on_the_beach_is_hoarded_and_one_left_elsewhere_is_not()
    {
        using var play = SnakeIsle.Open();
        var crown = play.OnBeach("CoralCrown");
        var helmet = play.Find<DynamicObject>("HornedHelmet");
        // Possible actions are read only when the logic's last variant was IdleGround and the
        // eater is not busy, so that the list reflects a dragon free to act.
        play.WaitUntil(() => play.Logic().GetLastVariant()?.Name == "IdleGround" && !play.Dragon().GetEater().IsBusy());
        var unmounts = play.Logic().GetPossibleActions().Where(action => action.Name == "Unmount").ToList();
        Assert.Contains(unmounts, action => action.Object == crown);
        Assert.DoesNotContain(unmounts, action => action.Object == helmet);

        play.Act("Unmount", crown);
        play.WaitUntil(() => crown.Node.Model() == "IdleGround" || crown.Node.Model() == "IdleSand");
        // The hoard is checked twice, in the scene tree and in the lair registrator's own list,
        // since the two are kept separately.
        Assert.True(crown.Node.IsUnder(play.Find("HoardGround")));
        Assert.Contains(crown.Node, play.Find<SnakeDragonLairRegistrator>().GetObjects().Values);

        play.Restart();
        Assert.True(play.Find("CoralCrown").IsUnder(play.Find("HoardGround")));
    }

    [Fact]
    public void It_puts_a_fruit_into_an_empty_hand_and_gives_a_hoarded_thing_back()
    {
        using var play = SnakeIsle.Open();
        var bjorn = play.OnBeach("Bjorn");
        var dragon = play.Dragon();
        var hand = bjorn.Node.GetAllInChildren<CharacterTriggerHand>()[0];
        // With null for the thing and its mount, the dragon brings a fruit of its own; the later
        // call passes the crown and its Mount to hand over that very object.
        dragon.CreatePlacementModel("FruitGive", "", new SnakeDragonTakeAndGivePlacementModelParams(null, hand, null));
        play.WaitUntil(() => dragon.GetCurModelType() != "FruitGive");
        Assert.Equal("Food", hand.GetMounted()?.GetParentObject()?.Node.Tag);

        var crown = play.Find<DynamicObject>("CoralCrown");
        crown.Node.LetGo(104.6f, -3.2f);
        // The crown has to be registered in the lair before the dragon is asked to give it back.
        play.WaitUntil(() => play.Find<SnakeDragonLairRegistrator>().GetObjects().ContainsValue(crown.Node));
        // Picks the first trigger that is free and fits from both sides: the trigger accepts the
        // mount and the mount accepts the trigger.
        var head = bjorn
            .Node.GetAllInChildren<CharacterTrigger>()
            .First(trigger =>
                trigger.CanMount(crown.Require<Mount>())
                && crown.Require<Mount>().CanBeMounted(trigger)
                && trigger.GetMounted() is null
            );
        dragon.CreatePlacementModel(
            "Mount",
            "",
            new SnakeDragonTakeAndGivePlacementModelParams(crown, head, crown.Require<Mount>())
        );
        play.WaitUntil(() => dragon.GetCurModelType() != "Mount");
        Assert.Same(head, crown.Require<Mount>().GetTrigger());
    }
}
