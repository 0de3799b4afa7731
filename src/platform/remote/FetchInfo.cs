namespace Tarvello.Platform;

public enum FetchStatus
{
    Success,
    Failure,
    Pending,
}

public enum FetchFailureReason
{
    None,
    Throttled,
    Error,
}

/// <summary>How the latest fetch of the remote document went. Times are UTC.</summary>
public sealed record FetchInfo(
    FetchStatus Status,
    FetchFailureReason FailureReason = FetchFailureReason.None,
    DateTime FetchTime = default,
    DateTime ThrottledEndTime = default);
