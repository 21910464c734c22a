using Lumo.Foundation;

namespace Lumo.Services;

public enum ReviewError
{
    NoError,
    RequestFailed,
    LaunchFailed,
}

/// <summary>A store's own dialog that asks for a review.</summary>
public interface IStoreReview
{
    /// <summary>Asks for the token that <see cref="LaunchReviewFlow"/> needs.</summary>
    Task<(ReviewError Error, object? Token)> RequestReviewFlow();

    Task<ReviewError> LaunchReviewFlow(object? token);
}

/// <summary>A desktop has no store to ask, so the request is only logged.</summary>
public sealed class LoggedStoreReview : IStoreReview
{
    public Task<(ReviewError Error, object? Token)> RequestReviewFlow() =>
        Task.FromResult<(ReviewError, object?)>((ReviewError.NoError, this));

    public Task<ReviewError> LaunchReviewFlow(object? token)
    {
        Log.Info("A store would ask for a review now.");
        return Task.FromResult(ReviewError.NoError);
    }
}
