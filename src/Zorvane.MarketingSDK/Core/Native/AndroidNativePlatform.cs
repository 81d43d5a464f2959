/*
 * Shows the review prompt in two steps run as one routine on the host component: ask the store for
 * review information, then launch the flow with it. Each step waits without blocking the frame,
 * and a failure is only logged.
 */
using Zorvane.LocalServices;
using Zorvane.LocalServices.Store;

namespace Zorvane.MarketingSDK.Core.Native;

/// <summary>The Android store's in-app review flow, whose outcome the game is never told.</summary>
public sealed class AndroidNativePlatform(Component monoHandler) : NativePlatformBase(monoHandler)
{
    public override void ShowRateUsPopup() => MonoHandler.StartRoutine(RequestReviewFlow());

    private static IEnumerator<Wait> RequestReviewFlow()
    {
        var request = Services.StoreReview.RequestReviewFlow();
        yield return Wait.Until(() => request.IsCompleted);
        // The launch needs the review information, so a result without it ends the routine even
        // when the error code is NoError.
        if (request.Result is not (ReviewErrorCode.NoError, { } info))
        {
            SDKLog.Error($"Error at android rate us popup request review flow with error : {request.Result.Error}");
            yield break;
        }

        var launch = Services.StoreReview.LaunchReviewFlow(info);
        yield return Wait.Until(() => launch.IsCompleted);
        if (launch.Result != ReviewErrorCode.NoError)
        {
            SDKLog.Error($"Error at android rate us popup launch review flow with error : {launch.Result}");
        }
    }
}
