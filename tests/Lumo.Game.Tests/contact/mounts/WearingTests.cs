/*
 * Dresses characters with hats, glasses, medals, hand toys and a hug toy and checks what is worn,
 * what falls and what a restart keeps. With puts one character in the middle and the things on the
 * ground beside it, Give drags a thing to a trigger and waits for it to settle, and Place finds
 * the trigger that holds a Mount. AssertOnGround checks the opposite outcome. Nodes are looked up
 * by name again after a restart. Extras holds the templates made just for these tests.
 */
using Lumo.Characters;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Engine.Animation;
using Lumo.Objects;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public sealed class WearingTests
{
    /// <summary>
    /// Misfit lacks the MHat11Trans node that a hat is hung by, so no head can wear it. The arrow's
    /// Flame starts inactive, so seeing it active proves that the bow lit it. Pince has its lenses
    /// on a slant, which the glasses test works out as an angle.
    /// </summary>
    private const string Extras = """
        Prefabs/Test/Visor: {extends: _Hat, art: hats#knight, HatMount: {noGlasses: true}}
        Prefabs/Test/Misfit: {extends: _Hat, art: hats#knight, children: {MHat11Trans: remove}}
        Prefabs/Test/Bow: {extends: _Handheld, tag: Bow, BowType: Fire}
        Prefabs/Test/Arrow: {extends: _Handheld, tag: Arrow, ArrowElement: {arrowVisuals: [A, B, Flame]}, children: {A: {}, B: {}, Flame: {active: false}}}
        Prefabs/Test/Pince: {extends: _Glasses, art: finery#stars, children: {LeftLens: {at: [0.1, 0]}, RightLens: {at: [0.2, 0.1]}}}
        """;

    [Theory]
    [InlineData("Mila")]
    [InlineData("Tobbin")]
    [InlineData("Hugo")]
    public void A_whole_costume_fits_and_is_still_worn_after_a_restart(string who)
    {
        (string Thing, string Place, string Anchor, string Mark)[] costume =
        [
            ("RoyalCrown", "HatTrigger", "MHat11Trans", "Hat11Marker"),
            ("HeartGlasses", "FaceTrigger", "RightLens", "EyesMarkers/Eyes/Right"),
            ("CurlyMoustache", "MouthTrigger", "LeftCorner", "Lips/Left"),
            ("StarMedal", "NeckTrigger", "MNeckleTrans", "NeckTrigger"),
            ("CrownFlag", "RightHandTrigger", "MHandTrans", "RightHandTrigger"),
            ("StarWand", "LeftHandTrigger", "MHandTrans", "LeftHandTrigger"),
        ];
        // The costume table drives both the room and the checks: each row names a thing, the
        // trigger it goes to, a node on the thing, and the node on the character that it must
        // meet.
        using var play = With(who, [.. costume.Select(piece => piece.Thing)]);
        foreach (var piece in costume)
            Give(play, piece.Thing, piece.Place);

        AssertDressed();
        play.Restart();
        play.Wait(1);
        AssertDressed();

        void AssertDressed()
        {
            foreach (var (thing, place, anchor, mark) in costume)
            {
                Assert.Same(play.Find<Mount>(thing), Place(play, place).GetMounted());
                // Only x and y are compared, as depth may differ between the thing and the body. A
                // gap of up to 0.01 passes.
                var gap = play.Find($"{thing}/{anchor}").Position - play.Find($"{who}/{mark}").Position;
                Assert.InRange(gap.XY().Length(), 0, 0.01f);
            }
            Assert.False(play.Find("StarMedal").Find("Back")!.IsActive);
            // In the right hand the flag is mirrored, which shows as a negative x scale of the
            // same size.
            Assert.Equal(-1, play.Find("CrownFlag").LocalScale.X);
            Assert.True(play.Find("StarWand").Position.Y > play.Find("BodyTrigger").Position.Y);
            Assert.True(play.Find("LeftArm3 1/H1").ToWorld(Vector3.UnitY).Y < play.Find("LeftArm3 1").Position.Y);
        }
    }

    [Fact]
    public void A_new_hat_knocks_the_old_one_off_and_each_shrinks_back_once_off_the_giant()
    {
        using var play = With("Hugo", "RoyalCrown", "FrogHat");
        Give(play, "RoyalCrown", "HatTrigger");
        // The second hat goes to a trigger that is already taken, so the first must fall. Hugo's
        // size must not stick to it: AssertOnGround wants a world scale of 1.
        Give(play, "FrogHat", "HatTrigger");
        AssertOnGround(play, "RoyalCrown");
        Assert.True(play.Find("RoyalCrown").Position.Z < play.Find("Hugo").Position.Z);

        play.Drag("FrogHat", (5, -3));
        play.Wait(1);
        Assert.Null(Place(play, "HatTrigger").GetMounted());
        AssertOnGround(play, "FrogHat");
    }

    [Fact]
    public void A_visor_knocks_glasses_off_and_keeps_them_off_until_it_is_lifted()
    {
        using var play = With("Mila", "HeartGlasses", "Visor");
        Give(play, "HeartGlasses", "FaceTrigger");
        Give(play, "Visor", "HatTrigger");
        AssertOnGround(play, "HeartGlasses");

        play.Restart();
        // The visor is still worn after the restart, so glasses offered now must fall again. This
        // shows that the ban itself comes back with the save and does not only act at the moment
        // the visor goes on.
        Give(play, "HeartGlasses", "FaceTrigger");
        AssertOnGround(play, "HeartGlasses");

        play.Drag("Visor", (5, -3));
        // The glasses have fallen behind her.
        play.Drag("TouchLow", (-3, -2));
        play.Wait(1);
        Give(play, "HeartGlasses", "FaceTrigger");
        Assert.True(play.Find<Mount>("HeartGlasses").IsMounted());
    }

    [Fact]
    public void Odd_glasses_turn_to_the_eyes_and_stretch_only_to_their_limit()
    {
        using var play = With("Mila", "Pince");
        Give(play, "Pince", "FaceTrigger");

        var face = play.Find("FaceTrigger");
        Assert.Equal(1.5f, face.LocalScale.X, 0.001f);
        // From the left lens at (0.1, 0) to the right one at (0.2, 0.1) the line climbs by 45
        // degrees, so the face trigger turns back by 45, read as 315. The lenses are only about
        // 0.14 apart, and the stretch towards the eyes stops at 1.5. Their middle must still meet
        // the middle of the eyes.
        Assert.Equal(315, face.LocalEulerAngles.Z, 0.1f);
        var middle = (play.Find("LeftLens").Position + play.Find("RightLens").Position) / 2;
        Assert.InRange((middle - play.Find("EyesMarkers/Eyes").Position).XY().Length(), 0, 0.01f);
    }

    /// <summary>
    /// The three cases fail for different reasons: a hat with no node to hang by, a hat offered to
    /// a hand, and a neck piece offered to a head.
    /// </summary>
    [Theory]
    [InlineData("Misfit", "HatTrigger")]
    [InlineData("FrogHat", "LeftHandTrigger")]
    [InlineData("StarMedal", "HatTrigger")]
    public void What_does_not_belong_there_falls(string thing, string place)
    {
        using var play = With("Hugo", thing);
        Give(play, thing, place);
        AssertOnGround(play, thing);
    }

    [Fact]
    public void An_arm_reaches_for_a_toy_and_sinks_when_it_is_taken_away_or_vanishes()
    {
        using var play = With("Mila", "StarWand");
        var animator = play.Find<Animator>("Mila");

        play.Press("StarWand");
        Offer();
        play.Move((5, 2));
        AssertAtRest();
        Offer();
        // The toy is destroyed while the finger still holds it in front of the hand, so no move or
        // release tells the arm to sink.
        play.Find("StarWand").Destroy();
        AssertAtRest();

        // Brings the pressed toy to the left hand without letting go. The arm is then half raised,
        // seen as a layer weight of 0.5, and AssertAtRest expects it back at 0.
        void Offer()
        {
            play.Move(play.Find("LeftHandTrigger").Position);
            play.Wait(1);
            Assert.Equal(0.5f, animator.GetLayerWeight((int)CharacterAnimatorLayer.LeftArm));
        }

        void AssertAtRest()
        {
            play.Wait(1);
            Assert.Equal(0, animator.GetLayerWeight((int)CharacterAnimatorLayer.LeftArm));
        }
    }

    [Fact]
    public void A_hug_empties_the_hands_and_a_toy_in_the_hand_ends_the_hug()
    {
        using var play = With("Mila", "StarWand", "HuggyTeddy");
        var decisions = play.Find<BehaviourDecisionBase>("Mila");
        Give(play, "StarWand", "LeftHandTrigger");
        Give(play, "HuggyTeddy", "BodyTrigger");
        AssertOnGround(play, "StarWand");
        Assert.True(decisions.IsOn<BothHandsDecisionType>());

        // The same rule is tried the other way round: the hands are busy with the hug, and a toy
        // put into one of them throws the teddy off.
        Give(play, "StarWand", "LeftHandTrigger");
        AssertOnGround(play, "HuggyTeddy");
        Assert.False(decisions.IsOn<BothHandsDecisionType>());
    }

    [Fact]
    public void A_fast_mount_is_on_at_once_and_pulls_no_face()
    {
        using var play = With("Mila", "RoyalCrown");
        Place(play, "HatTrigger").FastMount(play.Find<Mount>("RoyalCrown"));
        // No step has run since FastMount, so a zero local position means that the hat jumped into
        // place rather than travelled there.
        Assert.Equal(Vector3.Zero, play.Find("RoyalCrown").LocalPosition);
        play.Wait(0.6f);
        Assert.NotEqual(ExpressionType.Wow, play.Find<CharacterEmotions>("Mila").GetLastAnimation());

        play.Drag("RoyalCrown", (5, -3));
        play.Wait(1);
        // Putting the same hat on by hand does bring the Wow face. Without this the check above
        // would also pass for a character that never pulls it.
        play.Drag("RoyalCrown", "HatTrigger");
        play.WaitUntil(() => play.Find<CharacterEmotions>("Mila").GetLastAnimation() == ExpressionType.Wow);
    }

    [Theory]
    [InlineData("LeftHandTrigger", "RightHandTrigger", "BowRight")]
    [InlineData("RightHandTrigger", "LeftHandTrigger", "BowLeft")]
    public void A_fire_bow_lights_its_arrow_aims_and_lets_it_go(string bowHand, string arrowHand, string pose)
    {
        using var play = With("Mila", "Bow", "Arrow");
        var central = play.Find<BehaviourDecisionBase>("Mila").Get<CentralBehaviourDecisionTypeBase>()!;
        Give(play, "Bow", bowHand);
        // The arrow is mounted at once, so the pose and the flame can be checked before the shot
        // goes off by itself. The pose is named after the arrow's hand: a bow in the left hand
        // gives BowRight.
        Place(play, arrowHand).FastMount(play.Find<Mount>("Arrow"));
        Assert.Equal(pose, central.GetAnimationForIdle());
        Assert.True(play.Find("Arrow").Find("Flame")!.IsActive);

        // Nothing is touched here; the arrow leaves the hand on its own. After that the arrow must
        // be in SpearFly and the character back in Idle.
        play.WaitUntil(() => Place(play, arrowHand).GetMounted() is null);
        Assert.Equal("SpearFly", play.Find<BehaviourModelBase>("Arrow").GetCurModelType());
        Assert.Equal("Idle", central.GetAnimationForIdle());
    }

    [Fact]
    public void A_sunshade_hat_opens_on_a_head_stays_open_over_a_restart_and_furls_when_taken_off()
    {
        using var play = With("Mila", "ParasolHat", "HutKey");
        var canopy = play.Find("ParasolHat/Canopy");
        var cord = play.Find("HutKey/Cord");
        // The canopy counts as furled up to a scale of 0.3 and as open from 0.95 to 1.05, which
        // leaves room for a little sway.
        Assert.InRange(canopy.LocalScale.X, 0, 0.3f);
        Assert.False(cord.IsActive);

        Give(play, "ParasolHat", "HatTrigger");
        Give(play, "HutKey", "NeckTrigger");
        Assert.InRange(canopy.LocalScale.X, 0.95f, 1.05f);
        Assert.True(cord.IsActive);

        play.Restart();
        play.Wait(1);
        // Restart builds the room anew, so both nodes are looked up again; the ones found before
        // it would not show the new state.
        canopy = play.Find("ParasolHat/Canopy");
        cord = play.Find("HutKey/Cord");
        Assert.InRange(canopy.LocalScale.X, 0.95f, 1.05f);
        Assert.True(cord.IsActive);

        play.Drag("ParasolHat", (5, -4.5f));
        play.Drag("HutKey", (6, -4.5f));
        play.Wait(1.5f);
        AssertOnGround(play, "ParasolHat");
        Assert.InRange(canopy.LocalScale.X, 0, 0.3f);
        Assert.False(cord.IsActive);
        Assert.False(play.Find("HutKey/Back")!.IsActive);
    }

    /// <summary>
    /// Drags a thing to where the trigger is now and waits long enough for it to be mounted or to
    /// fall. It does not check the outcome, so the caller must.
    /// </summary>
    internal static void Give(Playthrough play, string thing, string place)
    {
        play.Drag(thing, play.Find(place).Position);
        play.Wait(1.5f);
    }

    /// <summary>
    /// Being off its mount is not enough: the thing must also have finished falling and be back at
    /// world scale 1, within 0.01. Call it only after a wait such as the one in Give.
    /// </summary>
    internal static void AssertOnGround(Playthrough play, string thing)
    {
        Assert.False(play.Find<Mount>(thing).IsMounted());
        Assert.Equal("IdleGround", play.Find<BehaviourModelBase>(thing).GetCurModelType());
        Assert.InRange(Vector3.Distance(Vector3.One, play.Find(thing).WorldScale), 0, 0.01f);
    }

    private static CharacterTrigger Place(Playthrough play, string name) => play.Find<CharacterTrigger>(name);

    /// <summary>
    /// The first three things stand at x = -7, -5 and -3 and the next three at 3, 5 and 7, which
    /// keeps the middle free for the character at 0. For i = 3 the sum is -3 + 6 = 3.
    /// </summary>
    private static Playthrough With(string who, params string[] things) =>
        Playthrough.InRoom(
            "children: {}",
            $"things: [{who}: [0, -3], {string.Join(", ", things.Select((thing, i) => $"{thing}: [{(i < 3 ? -7 : -3) + 2 * i}, -4.5]"))}]",
            ("extras.templates.yaml", Extras)
        );
}
