namespace Zorvane.LocalServices.Store;

/// <summary>How a step of the review flow ended.</summary>
public enum ReviewErrorCode
{
    NoError,
    StoreNotFound,
    RequestFailed,
    LaunchFailed,
}

/// <summary>The store's leave to launch one review flow.</summary>
public sealed record ReviewInfo;

/// <summary>The store's in-app review prompt. Whether it is really shown is the store's decision.</summary>
public interface IStoreReview
{
    Task<(ReviewErrorCode Error, ReviewInfo? Info)> RequestReviewFlow();

    Task<ReviewErrorCode> LaunchReviewFlow(ReviewInfo info);
}
