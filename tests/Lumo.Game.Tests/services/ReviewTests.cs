/*
 * Checks when RateAndReviewManager offers a review and how the offer reaches the store. The tests
 * move the clock by whole days and restart the game to pass from one day to the next, and count
 * offers by the Rate_Attempt events in the report file.
 */
using Lumo.Engine;
using Lumo.Services;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public sealed class ReviewTests
{
    [Fact]
    public void A_review_is_offered_after_the_first_minutes_once_a_day_and_four_times_in_all()
    {
        using var play = ServiceRun.Alone(tuned: """{"ReviewKidlock": false, "ReviewTime": 2}""");
        Assert.Equal(0, AttemptsAfterAsking(play));
        play.Wait(2);
        Assert.Equal(1, AttemptsAfterAsking(play));

        // Each day asks twice, and the second asking must add nothing. On the last day the count
        // stays at 4, as the limit has been reached.
        foreach (var attempts in new[] { 2, 3, 4, 4 })
        {
            play.Clock += TimeSpan.FromDays(1);
            play.Restart();
            Assert.Equal(attempts, AttemptsAfterAsking(play));
            Assert.Equal(attempts, AttemptsAfterAsking(play));
        }
        Assert.Equal("Rate_Attempt SessionCount=4", ServiceRun.Events()[^1]);
        Assert.Equal(4, play.Log.Count(entry => entry.Message == "A store would ask for a review now."));
    }

    [Fact]
    public void An_offer_behind_the_gate_counts_but_reaches_no_store_and_a_refusal_ends_them_all()
    {
        using var play = Playthrough.Game();
        play.WaitFor("GrownUpsIcon/Corner");
        play.Restart();
        play.WaitFor("GrownUpsIcon/Corner");
        Assert.True(RateAndReviewManager.Instance.CanShowRate());

        // With the gate in the way no attempt is reported and the gate stands open instead, yet
        // the day's offer is used up.
        Assert.Equal(0, AttemptsAfterAsking(play));
        Assert.True(KidLock.Instance.IsOpened());
        Assert.False(RateAndReviewManager.Instance.CanShowRate());

        // A day later the daily limit no longer explains a refusal, so the answer below must come
        // from SetNeverShow.
        play.Clock += TimeSpan.FromDays(1);
        RateAndReviewManager.Instance.SetNeverShow();
        Assert.False(RateAndReviewManager.Instance.CanShowRate());
    }

    [Fact]
    public void A_late_answer_from_the_store_still_shows_its_dialog()
    {
        using var play = Playthrough.Empty();
        var store = new SlowStore();
        var routine = new Node("Review").Add(new AndroidReviewRoutine { CreateClient = () => store });

        routine.TryReview();
        play.Wait(3.5f);
        // After 3.5 seconds the routine has already gone back to Idle, while the store answers
        // only after 4. The late token must still lead to the dialog.
        Assert.Equal(ReviewStatus.Idle, routine.m_ReviewStatus);
        play.WaitUntil(() => routine.m_ReviewStatus == ReviewStatus.Showed);

        Assert.Equal("token", store.Launched);
    }

    /// <summary>
    /// Returns the total in the report file, not the number added by this call; the total carries
    /// over restarts. The steps give the offer time to be reported before the file is read.
    /// </summary>
    private static int AttemptsAfterAsking(Playthrough play)
    {
        RateAndReviewManager.Instance.DoRate();
        play.Step(5);
        return ServiceRun.Events().Count(line => line.StartsWith("Rate_Attempt"));
    }

    private sealed class SlowStore : IStoreReview
    {
        /// <summary>
        /// Keeps the token passed to the launch, so the test can tell that it is the one the
        /// request returned.
        /// </summary>
        public object? Launched { get; private set; }

        public async Task<(ReviewError Error, object? Token)> RequestReviewFlow()
        {
            await Tasks.Delay(4);
            return (ReviewError.NoError, "token");
        }

        public Task<ReviewError> LaunchReviewFlow(object? token)
        {
            Launched = token;
            return Task.FromResult(ReviewError.NoError);
        }
    }
}
