/*
 * Records each call in the journal, waits for the next frame and then answers with the result held
 * in a property; both results start as NoError.
 */
namespace Zorvane.LocalServices.Store;

/// <summary>A store that always decides against showing its prompt.</summary>
public sealed class LocalStoreReview() : StandIn("StoreReview"), IStoreReview
{
    public ReviewErrorCode RequestResult { get; set; }

    public ReviewErrorCode LaunchResult { get; set; }

    public async Task<(ReviewErrorCode Error, ReviewInfo? Info)> RequestReviewFlow()
    {
        Record();
        await NextFrame();
        // The result is read after the wait, and a ReviewInfo comes only with NoError.
        return (RequestResult, RequestResult == ReviewErrorCode.NoError ? new ReviewInfo() : null);
    }

    public async Task<ReviewErrorCode> LaunchReviewFlow(ReviewInfo info)
    {
        Record();
        await NextFrame();
        return LaunchResult;
    }
}
