/*
 * Runs the store review as two routines in a row: Request obtains a token, then Launch passes it
 * to the dialog. Both turn a task into a local variable that the routine polls. Progress shows in
 * m_ReviewStatus, which OnStep returns to Idle after a slow request or an ended attempt.
 */
using Lumo.Engine;
using Lumo.Foundation;

namespace Lumo.Services;

public enum ReviewStatus
{
    Idle,
    Requesting,
    Failed,
    Showed,
    Finished,
}

/// <summary>Asks the store for its review dialog and then shows it.</summary>
public sealed class AndroidReviewRoutine : Component
{
    /// <summary>
    /// In seconds: a request begun at 10 leaves the Requesting state on the first step after 13.
    /// </summary>
    private const float LongestRequest = 3;

    private object? m_ReviewInfo;
    private IStoreReview m_ReviewManager = null!;
    private float m_ReviewRequestTime;

    public ReviewStatus m_ReviewStatus { get; private set; }

    public Func<IStoreReview> CreateClient { get; init; } = () => new LoggedStoreReview();

    public void TryReview()
    {
        // A new try drops routines still waiting from an earlier one, so two attempts don't run
        // side by side.
        StopAllRoutines();
        Log.Debug("Try review");
        m_ReviewStatus = ReviewStatus.Requesting;
        m_ReviewRequestTime = Time.Now;
        StartRoutine(Request());
    }

    /// <summary>
    /// Finished and Failed last only until the next step, so an observer must look in time. Showed
    /// isn't reset here and stays until another try.
    /// </summary>
    public override void OnStep()
    {
        // The request itself goes on: a late answer still shows the dialog.
        if (m_ReviewStatus == ReviewStatus.Requesting && Time.Now - m_ReviewRequestTime > LongestRequest)
        {
            Log.Debug("too long request");
            m_ReviewStatus = ReviewStatus.Idle;
        }
        if (m_ReviewStatus is ReviewStatus.Finished or ReviewStatus.Failed)
            m_ReviewStatus = ReviewStatus.Idle;
    }

    private IEnumerator<Wait> Request()
    {
        m_ReviewManager = CreateClient();
        (ReviewError Error, object? Token)? answer = null;
        // The callback fills the local that the next line waits for. It is nullable because
        // NoError is itself a valid answer and couldn't mean "not yet".
        WhenDone(m_ReviewManager.RequestReviewFlow(), result => answer = result).Forget();
        yield return Wait.Until(() => answer.HasValue);

        Log.Debug("requested");
        var (error, token) = answer!.Value;
        if (error != ReviewError.NoError)
        {
            Fail($"request error: {error}");
            yield break;
        }
        Log.Debug("request complete");
        // The token is opaque: it is held only to be handed back to the same client in Launch.
        m_ReviewInfo = token;
        StartRoutine(Launch());
    }

    private IEnumerator<Wait> Launch()
    {
        ReviewError? error = null;
        // The callback sets the status to Finished before it fills the local. Only then can the
        // routine resume, and it sets Showed or Failed in turn.
        WhenDone(
                m_ReviewManager.LaunchReviewFlow(m_ReviewInfo),
                result =>
                {
                    ReviewCompleted(result);
                    error = result;
                }
            )
            .Forget();
        yield return Wait.Until(() => error.HasValue);

        Log.Debug("launching rewiev");
        // The token is dropped whatever the outcome; each new try requests its own.
        m_ReviewInfo = null;
        if (error == ReviewError.NoError)
            m_ReviewStatus = ReviewStatus.Showed;
        else
            Fail($"launch error {error}");
    }

    private void ReviewCompleted(ReviewError error)
    {
        Log.Debug("review complete");
        Log.Debug($"review complete error: {error}");
        m_ReviewStatus = ReviewStatus.Finished;
    }

    private void Fail(string message)
    {
        Log.Debug(message);
        m_ReviewStatus = ReviewStatus.Failed;
    }

    /// <summary>
    /// Runs the callback with the result only if the operation succeeds.
    /// </summary>
    private static async Task WhenDone<T>(Task<T> operation, Action<T> then) => then(await operation);
}
