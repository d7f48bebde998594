namespace Kelmo.SDK;

/// <summary>
/// The store's in-app review flow as the review service uses it: request the flow, then launch it.
/// No store exists on the desktop, so every request ends at once with <see cref="NoStoreError"/>.
/// </summary>
public static class StoreReviewFlow
{
    /// <summary>The error code of a request made where no store is installed.</summary>
    public const int NoStoreError = -1;

    /// <summary>Requests the review flow: the error code (0 for none) and, when none, the review information.</summary>
    public static System.Threading.Tasks.Task<(int Error, object? ReviewInfo)> RequestReviewFlow() =>
        System.Threading.Tasks.Task.FromResult<(int, object?)>((NoStoreError, null));

    /// <summary>Launches the flow with the review information; answers the error code (0 for none).</summary>
    public static System.Threading.Tasks.Task<int> LaunchReviewFlow(object reviewInfo) =>
        System.Threading.Tasks.Task.FromResult(NoStoreError);
}
