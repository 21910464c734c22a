/*
 * Plays matches on the pitch by adding goals straight to the score board and follows what they set
 * off: turning cards, cheers, a flying trophy, the ball's leaving and the fans' raised hands.
 * Board and Giver fetch the two parts most tests work with, Score adds goals with a pause after
 * each, and Shows reads a card's face. A win leads to a cup in flight, which is either grabbed or
 * vanishes, and then the score starts again.
 */
using Lumo.Application;
using Lumo.Characters;
using Lumo.Engine;
using Lumo.Engine.Animation;
using Lumo.Engine.Audio;
using Lumo.Locations;
using Lumo.Tools;

namespace Lumo.Game.Tests;

/// <summary>The pitch's score board, the trophy a win sends flying, and the fans' seats.</summary>
public class PitchScoreTests
{
    private static Playthrough AtThePitch() => Playthrough.In("VikingsProject", floor: 1, x: 92);

    private static PandoraBallNumberTable Board(Playthrough play) =>
        play.Find<PandoraBallNumberTable>("PitchScoreBoard");

    private static PandoraCupInstanceCreator Giver(Playthrough play) =>
        play.Find<PandoraCupInstanceCreator>("PitchCupGiver");

    /// <summary>
    /// All ten digits are checked, so a card that shows two at once, or none, does not pass.
    /// </summary>
    private static bool Shows(Playthrough play, string side, int digit) =>
        Enumerable.Range(0, 10).All(i => play.Find($"PitchScoreBoard/{side}/Card/D{i}").ActiveSelf == (i == digit));

    /// <summary>
    /// The 0.7 s after each goal lets the card finish turning before the next. A test that has to
    /// act sooner after a win must add its last goal itself.
    /// </summary>
    private static void Score(Playthrough play, bool right, int goals)
    {
        for (var i = 0; i < goals; i++)
        {
            Board(play).AddGoal(right);
            play.Wait(0.7f);
        }
    }

    [Fact]
    public void A_goal_shows_the_old_number_while_the_card_turns_and_the_new_one_once_it_has()
    {
        using var play = AtThePitch();
        Board(play).AddGoal(right: true);
        // Four steps in, the card is still turning, so its face must show the old 0.
        play.Step(4);
        Assert.True(Shows(play, "Right", 0));
        // The card's own key frame swishes as it starts to turn.
        Assert.Contains(Mixer.Current.Playing, source => source.Clip!.Name == "PandoraCardFlip");
        Assert.True(play.Find<ClipPlayer>("PitchRightNet/Net").IsPlaying);
        Assert.True(play.Find<ClipPlayer>("PitchRightCheer").IsPlaying);
        Assert.False(play.Find<ClipPlayer>("PitchLeftCheer").IsPlaying);
        play.Wait(0.7f);
        Assert.True(Shows(play, "Right", 1));
        Assert.True(Shows(play, "Left", 0));
        // The side that let it in looks cross; the other does not.
        Assert.Equal(ExpressionType.Mad, play.Find<CharacterEmotions>("PitchRightTeam/Wren").GetLastAnimation());
        Assert.NotEqual(ExpressionType.Mad, play.Find<CharacterEmotions>("PitchLeftTeam/Sunny").GetLastAnimation());

        Board(play).AddGoal(right: false);
        play.Step(2);
        Assert.True(play.Find<ClipPlayer>("PitchLeftCheer").IsPlaying);
        play.Wait(0.7f);
        Assert.Equal((1, 1), (Board(play).GetResultLeft(), Board(play).GetResultRight()));
        Assert.True(Shows(play, "Left", 1));
    }

    [Fact]
    public void A_win_sends_one_cup_flying_and_an_ungrabbed_cup_vanishes_and_the_board_turns_back_to_nought()
    {
        using var play = AtThePitch();
        Assert.Equal(3, Board(play).GetMaximum());
        Score(play, right: false, 3);
        var cup = Giver(play).GetFlyingCup();
        Assert.NotNull(cup);
        // The third goal won the game, so these two must neither count nor send another cup: the
        // score stays 3 to 0 and the cup is the same one.
        Score(play, right: true, 2);
        Assert.Equal((3, 0), (Board(play).GetResultLeft(), Board(play).GetResultRight()));
        Assert.Same(cup, Giver(play).GetFlyingCup());

        // Nobody grabs the cup, so the wait is for it to vanish by itself. Only then does the
        // board turn back, which takes a card's turn more.
        play.WaitUntil(() => !cup.Exists());
        Assert.Null(Giver(play).GetFlyingCup());
        play.Wait(0.7f);
        Assert.Equal((0, 0), (Board(play).GetResultLeft(), Board(play).GetResultRight()));
        Assert.True(Shows(play, "Left", 0));
        // A new target is drawn for the next game, so only its range can be checked.
        Assert.InRange(Board(play).GetMaximum(), 2, 6);
    }

    [Fact]
    public void A_grabbed_cup_is_the_childs_with_the_next_sticker_and_keeps_it_after_a_restart()
    {
        using var play = AtThePitch();
        var stickers = new List<int>();
        for (var won = 0; won < 5; won++)
        {
            // The target may differ from game to game, so it is read afresh for each cup.
            Score(play, right: true, Board(play).GetMaximum());
            var cup = Giver(play).GetFlyingCup()!;
            stickers.Add(cup.Get<PandoraCupStickers>()!.GetIndex());
            play.Wait(1);
            // Each cup is set down one unit further along, from x 88 to 92, so that they do not
            // land on one spot.
            play.Drag(cup, to: (88 + won, 8));
            // Once grabbed, the cup is no longer the giver's, but it goes on existing without its
            // rays, and the score is back at 0.
            Assert.Null(Giver(play).GetFlyingCup());
            Assert.True(cup.Exists());
            Assert.False(cup.Find("Rays")!.ActiveSelf);
            Assert.Equal(0, Board(play).GetResultRight());
        }
        // Four pictures: the fifth cup starts them again.
        Assert.Equal([0, 1, 2, 3, 0], stickers);
        // The giver's index runs on without wrapping, while the picture wraps at four: the fifth
        // cup has number 4 and shows picture 0.
        Assert.Equal(5, Giver(play).GetStickerIndex());

        play.Wait(4.5f);
        play.Restart();
        // The pictures are sorted because the order in which the cups are found does not matter
        // here.
        var kept = play.FindAll("TrophyCup").Select(cup => cup.Get<PandoraCupStickers>()!.GetIndex()).Order();
        Assert.Equal([0, 0, 1, 2, 3], kept);
        Assert.Equal(5, Giver(play).GetStickerIndex());
        // A cup whose balloon is missing passes just like one whose balloon is switched off.
        Assert.All(play.FindAll("TrophyCup"), cup => Assert.False(cup.Find("Balloons/B1")?.IsActive ?? false));
    }

    [Fact]
    public void The_ball_leaves_the_pitch_while_the_cup_flies_and_flies_home_once_it_is_grabbed()
    {
        using var play = AtThePitch();
        var ball = play.Find<PandoraBallBehaviourModel>("WingedBall");
        Score(play, right: true, 3);
        // With the pause inside Score this is about 1.9 s after the winning goal, time enough for
        // the ball to be on its way out.
        play.Wait(1.2f);
        Assert.IsType<PandoraBallExitPlacementModel>(ball.GetCurModel());
        play.Drag(Giver(play).GetFlyingCup()!, to: (90, 8));
        Assert.IsNotType<PandoraBallExitPlacementModel>(ball.GetCurModel());
        play.WaitUntil(() => ball.GetCurModel() is PandoraBallIdleAfterMountPlacementModel);
        Assert.True(ball.Node.IsUnder(play.Find("BallTee")));
    }

    [Fact]
    public void A_cup_grabbed_before_the_ball_has_left_keeps_the_ball_on_the_pitch()
    {
        using var play = AtThePitch();
        var ball = play.Find<PandoraBallBehaviourModel>("WingedBall");
        Score(play, right: true, 2);
        // The winning goal is added without the pause in Score, so the cup is grabbed within about
        // 0.6 s, before the ball has set out.
        Board(play).AddGoal(right: true);
        play.Wait(0.3f);
        play.Drag(Giver(play).GetFlyingCup()!, to: (90, 8), seconds: 0.3f);
        play.Wait(2);
        Assert.IsNotType<PandoraBallExitPlacementModel>(ball.GetCurModel());
        Assert.True(ball.Node.IsUnder(play.Find("BallTee")));
    }

    [Fact]
    public void A_save_in_a_won_game_keeps_no_cup_and_a_fresh_score_and_a_saved_score_raises_the_target()
    {
        using var play = AtThePitch();
        Score(play, right: true, 1);
        Score(play, right: false, 3);
        Assert.NotNull(Giver(play).GetFlyingCup());
        play.Restart();
        // The finished game is not kept: neither its 1 to 3 score nor the flying cup comes back.
        Assert.Equal((0, 0), (Board(play).GetResultLeft(), Board(play).GetResultRight()));
        Assert.Empty(play.FindAll("TrophyCup"));
        Assert.InRange(Board(play).GetMaximum(), 2, 6);

        // Value1 is the left side and Value2 the right. A saved 3 must not already be a win, so
        // the target has to be at least 4.
        Board(play).ApplyState(new DoubleIntMicroSaveData { Value1 = 3, Value2 = 1 });
        Assert.True(Shows(play, "Left", 3) && Shows(play, "Right", 1));
        Assert.InRange(Board(play).GetMaximum(), 4, 6);
        // Nine is more than the highest target, 6, so no game could hold it and the score falls
        // back to nought.
        Board(play).ApplyState(new DoubleIntMicroSaveData { Value1 = 9, Value2 = 0 });
        Assert.Equal((0, 0), (Board(play).GetResultLeft(), Board(play).GetResultRight()));
    }

    [Fact]
    public void A_goal_has_the_seated_fan_throw_up_her_hands_for_a_while_and_sit_back()
    {
        using var play = AtThePitch();
        var fan = play.Find("PitchSunSeat1/Nova").GetInChildren<Animator>()!;
        Assert.True(fan.GetBool("Chair"));
        Board(play).AddGoal(right: true);
        // The hands go up a little after the goal and come down by themselves, so the fan is
        // looked at once early and once well after.
        play.Wait(0.6f);
        Assert.True(fan.GetBool("ChairHands"));
        play.Wait(5);
        Assert.True(fan.GetBool("Chair"));
        Assert.False(fan.GetBool("ChairHands"));
    }

    [Fact]
    public void A_raise_waits_for_the_latest_delay_and_a_released_seat_keeps_nothing_pending()
    {
        using var play = Playthrough.In("VikingsProject", floor: 1, x: 87);
        var seat = play.Find<SpectatorsChairSH>("PitchSunSeat1");
        var fan = play.Find("PitchSunSeat1/Nova").GetInChildren<Animator>()!;
        seat.HandsOn(0.4f, 1);
        play.Wait(0.2f);
        // The second call comes at 0.2 s and moves the raise from 0.4 s to 0.6 s. At 0.5 s the
        // hands are therefore still down, and at 0.7 s they are up.
        seat.HandsOn(0.4f, 1);
        play.Wait(0.3f);
        Assert.False(fan.GetBool("ChairHands"));
        play.Wait(0.2f);
        Assert.True(fan.GetBool("ChairHands"));

        seat.HandsOn(1, 1);
        // Taking the fan off the seat drops the raise that was due after one second. She is put
        // back at once, so a raise left pending would show within the 1.5 s.
        play.Drag("Nova", to: (85, 8));
        play.Drag("Nova", to: "PitchSunSeat1");
        play.Wait(1.5f);
        Assert.False(fan.GetBool("ChairHands"));
    }
}
