/*
 * Picks characters up with a simulated finger and checks how they hang, land, sink into soft
 * ground and come back after a restart. RoomWith stands one character at (-4, -4), and the presses
 * are aimed from there. Two animator layers are read together: the pose layer names what the body
 * does, while the dragging layer has weight 1 in a free dangle and 0 after landing or with full
 * hands.
 */
using Lumo.Characters;
using Lumo.Creatures;
using Lumo.Engine;
using Lumo.Engine.Animation;
using Lumo.Objects;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public class CarriedCharacterTests
{
    private const int PoseLayer = (int)CharacterAnimatorLayer.Base;
    private const int DangleLayer = (int)CharacterAnimatorLayer.Dragging;

    private static Playthrough RoomWith(string who, string furniture = "") =>
        Playthrough.InRoom($"children: {{{furniture}}}", $"things: [{who}: [-4, -4]]");

    /// <summary>
    /// Sideways offset of the body from its parent node: negative when it trails to the left, as it
    /// does while the finger moves right.
    /// </summary>
    private static float Lean(Node who) => who.Find("Scaler/Model/Body1")!.LocalPosition.X;

    [Theory]
    [InlineData("Mila")]
    [InlineData("Tobbin")]
    [InlineData("Hugo")]
    public void A_character_dangles_trails_behind_the_finger_lands_and_is_there_after_a_restart(string name)
    {
        using var play = RoomWith(name);
        var who = play.Find(name);
        var animator = who.Require<Animator>();

        play.Press((-4, -3));
        play.Move((4, 1), 0.7f);
        Assert.Equal(1, animator.GetLayerWeight(DangleLayer));
        Assert.True(Lean(who) < -0.2f);
        play.Move((-2, 1), 0.7f);
        Assert.True(Lean(who) > 0.2f);

        play.Release();
        // The landing has to be seen first. The second after it lets that state end, so that the
        // idle pose can be checked.
        play.WaitUntil(() => animator.IsInState("Land", PoseLayer));
        play.Wait(1);
        Assert.Equal(("Idling", 0), (animator.StateName(PoseLayer), animator.GetLayerWeight(DangleLayer)));
        var ankle = who.Require<CharacterScelet>().m_LegL3!.Position.Y;
        Assert.InRange(ankle - who.Position.Y, 0.1f, 0.3f);

        var place = who.Position;
        play.Restart();
        who = play.Find(name);
        who.AssertAt(place.X, place.Y);
        // Exactly one entry: the loaded character is registered once, and nothing of the earlier
        // one remains.
        Assert.Equal([who.Require<CharacterBase>()], play.Find<InGameCharactersRegistrator>().GetObjectsArrayCopy());
    }

    [Fact]
    public void A_character_with_full_hands_keeps_holding_while_carried()
    {
        using var play = RoomWith("Mila");
        var animator = play.Find<Animator>("Mila");
        play.Find<BehaviourDecisionBase>("Mila").Get<BothHandsDecisionType>()!.SetOn(true);
        play.Press((-4, -3));
        play.Move((0, 0));
        // Although she is being carried, the dragging layer stays at 0, so the holding pose is not
        // overridden.
        Assert.Equal(("Hold", 0), (animator.StateName(PoseLayer), animator.GetLayerWeight(DangleLayer)));
    }

    [Fact]
    public void A_lying_character_is_picked_up_by_the_head_and_not_where_it_would_stand()
    {
        using var play = RoomWith("Mila");
        var mila = play.Find("Mila");
        mila.Require<CharacterAnimator>().SetMainAnimation("Lay");
        play.Wait(1);
        // Two units above her feet is where her head would be if she stood. The press must miss,
        // while the later one, to the left and near the floor, must hit.
        play.Press((-4, -2));
        Assert.Equal("IdleGround", mila.Model());
        play.Release();
        play.Press((-5.2f, -3.5f));
        Assert.Equal("InputDown", mila.Model());
    }

    [Theory]
    [InlineData("_Sand", "IdleGround", 0.1f)]
    [InlineData("_Pool", "IdlePool", 0.2f)]
    [InlineData("_Ocean", "IdleOcean", 1)]
    [InlineData("_Clouds", "IdleClouds", 0.3f)]
    public void A_character_sinks_into_soft_ground(string ground, string model, float depth)
    {
        using var play = RoomWith("Mila", $"Soft: {{extends: [_Patch, {ground}], stand: [3, -3.75], size: [4, 2.5]}}");
        var mila = play.Find("Mila");
        // Pins the drawn height to the same value for all four grounds; the expected depths hold
        // for that value.
        mila.Require<ObjectBottom>().m_DrawnHeight = 1;
        mila.LetGo(3, -3);
        play.WaitForModel(mila, model);
        // Both drops start at the same height and differ only in X, so the difference between the
        // two resting heights is how far she sinks.
        var onSoftGround = mila.Position.Y;
        mila.LetGo(-3, -3);
        play.WaitForModel(mila, "IdleGround");
        Assert.Equal(depth, mila.Position.Y - onSoftGround, tolerance: 0.02f);
    }

    [Fact]
    public void The_piglet_faces_the_way_it_is_carried_until_it_is_reset()
    {
        using var play = RoomWith("Piglet");
        play.Drag("Piglet", to: (3, -3));
        play.Wait(1);
        play.Restart();
        var dragger = play.Find<FlipObjectDragger>("Piglet");
        Assert.Equal(-1, dragger.m_Model.LocalScale.X);
        dragger.ResetState();
        Assert.Equal(1, dragger.m_Model.LocalScale.X);
    }

    [Fact]
    public void The_piglet_oinks_by_itself_until_it_is_told_not_to()
    {
        using var play = RoomWith("Piglet");
        var mouth = play.Find<ClipPlayer>("Piglet/Mouth");
        play.WaitUntil(() => mouth.IsPlayingClip("Talk"));
        // Waits for the current oink to end, so that a Talk seen after StopAuto could only be a
        // new one.
        play.WaitUntil(() => mouth.IsPlayingClip("Idle"));
        play.Find<AnimalsAutoEmotions>("Piglet").StopAuto();
        // WaitUntil throws when its condition does not come true in time, so here the exception is
        // the proof of silence.
        Assert.Throws<PlaythroughException>(() => play.WaitUntil(() => mouth.IsPlayingClip("Talk")));
    }
}
