/*
 * Checks how things in a room are named, found, registered and scaled. Most tests build a small
 * room from text and ask the object, the registrators or the static id helpers about it; the
 * template test needs no room, since it works on strings alone. Ids take the form of a template
 * name, a '%' and an extension, as in "Ball%17_3".
 */
using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Objects;

namespace Lumo.Game.Tests;

public class IdentityTests
{
    [Fact]
    public void Paths_and_searches_stop_at_the_edges_of_a_thing()
    {
        using var play = Playroom.With(
            """
            Bag:
              extends: Playroom/Ball
              children:
                Inside: {children: {Ball: {extends: Playroom/Ball, children: {Mark: }}, Seam: {InteractableObject: }}}
            """
        );
        var (bag, ball, seam) = (
            play.Find<ObjectBase>("Bag"),
            play.Find<ObjectBase>("Ball"),
            play.Find<InteractableObject>("Seam")
        );

        // A save path runs from the nearest enclosing thing, written in brackets, down to the
        // node's parent, so the ball's own name is left out.
        Assert.Equal(("Floor", "(Bag)/Inside"), (bag.GetSavePath(), ball.GetSavePath()));
        Assert.Equal(
            ("(Bag)/Inside/Seam", "Inside/Seam"),
            (seam.GetPathToParentObjectIncludingThis(true), seam.GetPathToParentObjectIncludingThis(false))
        );
        Assert.Equal(
            ("(Bag)", ""),
            (bag.GetPathToParentObjectIncludingThis(true), bag.GetPathToParentObjectIncludingThis(false))
        );
        Assert.Equal(1, bag.Node.Behaviour().GetSequenceIndex());
        // The scoped search does not enter Ball, which is a thing of its own inside the bag, while
        // FindInObject does and returns the mark.
        Assert.Null(bag.FindInObjectScope("Mark"));
        Assert.Same(play.Find("Mark"), InteractableObject.FindInObject(bag.Node, "Mark"));
    }

    [Fact]
    public void A_namesake_that_is_renamed_does_not_take_the_first_thing_out_of_the_registry()
    {
        using var play = Playroom.With(
            """
            First: {extends: Playroom/Ball, name: Apple}
            Second: {extends: Playroom/Ball, name: Apple}
            Shown: {extends: Playroom/Ball, DynamicObject: {isShopModel: true}}
            """
        );

        play.FindAll("Apple")[1].Require<DynamicObject>().SetId("Pear (1)");

        // The new id is registered as "Pear", without its " (1)". "Apple" stays because the first
        // thing still holds it, and the shop model is not listed.
        Assert.Equal(["Apple", "Pear"], play.Find<DynamicObjectsRegistrator>().GetObjects().Keys.Order());
    }

    [Fact]
    public void A_new_id_steps_over_one_that_is_taken()
    {
        using var play = Playroom.With("Ball: Playroom/Ball");
        var stem = $"Ball%{EpochTime.GetTime()}_";
        play.Find<DynamicObject>().SetId(stem + 0);

        var id = RegistratorNamesAndIds.GenerateId("Ball%17_3(Clone)");

        // Here + joins text: the taken id ends in "_0" and the new one in "_10". The old extension
        // and "(Clone)" are dropped before the new extension is added.
        Assert.Equal(stem + 10, id);
        Assert.Equal("17_3", RegistratorNamesAndIds.GetExtension("Ball%17_3(Clone)"));
    }

    [Theory]
    [InlineData("Seed%17_3", true)]
    [InlineData("Seed", true)]
    [InlineData("Seed(Clone)%17_3", true)]
    [InlineData("Se(Clone)ed%17_3", true)]
    [InlineData("Seeds%17_3", false)]
    [InlineData("See%17_3", false)]
    [InlineData("Bag%Seed", false)]
    public void A_thing_is_of_the_template_its_id_starts_with(string name, bool seed)
    {
        // "Seeds" and "See" show that a shared beginning is not enough: the whole part before '%'
        // must match once "(Clone)" is cut out, wherever it stands.
        Assert.Equal(seed, RegistratorNamesAndIds.IsOfTemplate(name, "Seed"));
        Assert.Equal(RegistratorNamesAndIds.TruncateId(name) == "Seed", seed);
    }

    [Fact]
    public void Animals_notice_only_recent_drops_near_them()
    {
        using var play = Playroom.With("Ball: Playroom/Ball");
        var drops = play.Find<ObjectDropRegistrator>();
        var here = new Vector3(1.5f, 2, 3);
        drops.Register("", here);

        // The range is exclusive: a drop exactly 1 away is not noticed within 1. The coordinates
        // 1.5 and 2.5 are exact as floats, so rounding plays no part.
        Assert.Equal(0, drops.GetHashInRange(here + Vector3.UnitX, 1, 0));
        Assert.Equal(0, drops.GetHashInRange(here, 1, AdvancedTime.Instance.m_Frame + 1));
        // The drop is still found with 18 newer ones registered and is gone after the nineteenth.
        // The newer ones lie at the opposite point, out of range, so they cannot answer for it.
        for (var later = 0; later < 19; later++)
        {
            Assert.NotEqual(0, drops.GetHashInRange(here, 1, 0));
            drops.Register("", -here);
        }
        Assert.Equal(0, drops.GetHashInRange(here, 1, 0));
    }

    [Fact]
    public void A_hat_keeps_its_size_and_its_mirroring_while_its_wearer_grows()
    {
        using var play = Playroom.With(
            """
            Giant:
              DynamicScaler: {scaleTransform: Body, preserveScaleTransforms: Hat}
              children: {Body: {children: {Hat: {scale: [-1, 1]}}}}
            """
        );

        play.Find<DynamicScaler>().SetScale(2, 0.2f);
        play.Wait(0.3f);

        Assert.Equal(new Vector3(2, 2, 1), play.Find("Body").WorldScale);
        // With the body at 2, the hat's local scale has to become (-0.5, 0.5) for its world scale
        // to stay at (-1, 1).
        Assert.Equal(new Vector3(-1, 1, 1), play.Find("Hat").WorldScale);
    }
}
