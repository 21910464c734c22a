namespace Lumo.Foundation.Utils;

public interface IRateAndReview
{
    void TryReview();
}

/// <summary>For platforms that have no reviews.</summary>
public sealed class RateAndReviewNoOp : IRateAndReview
{
    public void TryReview() { }
}

/// <summary>The platform's way of asking for a review.</summary>
public static class RateAndReview
{
    private static IRateAndReview? _instance;

    public static IRateAndReview instance => _instance ??= new RateAndReviewNoOp();
}
