using System.Globalization;

namespace Kelmo.SDK;

/// <summary>
/// The common rules of the outside analytics dispatchers: ad revenue per impression, per accumulated
/// amount and per day threshold, and the milestones of rewarded videos watched and seasons passed.
/// Each dispatcher only says how its service receives a revenue or a watched-count event.
/// </summary>
public abstract class AnalyticsDispatcher : AppEventDispatcher
{
    public const string ImpressionRevenueEvent = "ads_impression_revenue";
    public const string RewardVideoRevenueEvent = "reward_video_ad_revenue";
    public const string WatchedCountEvent = "reward_video_ad_watched_count_";
    public const string RetireEvent = "player_retire";
    public const string Currency = "USD";

    /// <summary>The stage id that stands for the driver's retirement.</summary>
    public const int RetireStageId = 99999;

    private static readonly int[] ReportedStages = [1, 3, 5, 9, 13, 17];

    /// <summary>This dispatcher's day total and its threshold flags.</summary>
    protected abstract AdRevenueDay Day { get; }

    /// <summary>Sends a revenue event of <paramref name="value"/> US dollars.</summary>
    protected abstract void SendRevenue(string name, double value);

    /// <summary>Sends a watched-count milestone with the offer's source.</summary>
    protected abstract void SendWatched(string name, string from);

    public override void OnRewardVideoAdPaied(IDictionary<string, object> args)
    {
        if (Revenue(args) is not { } revenue)
        {
            return;
        }

        SendRevenue(ImpressionRevenueEvent, revenue);
        Day.Count(revenue, (key, total) => SendRevenue(key, total));
    }

    public override void OnRewardVideoAdPaied001(IDictionary<string, object> args)
    {
        if (Revenue(args) is { } revenue)
        {
            SendRevenue(RewardVideoRevenueEvent, revenue);
        }
    }

    public override void OnRewardVideoAdRewarded(IDictionary<string, object> args)
    {
        var count = Int(args, "ad_watched_count");
        if (IsWatchedMilestone(count))
        {
            SendWatched(WatchedCountEvent + count, Text(args, "from"));
        }
    }

    /// <summary>10, then every 20th up to 400.</summary>
    public static bool IsWatchedMilestone(int count) => count == 10 || (count is > 0 and <= 400 && count % 20 == 0);

    /// <summary>The event of a passed stage: "stage_pass_" + id for the reported seasons, the retirement
    /// event for its id, none for the others.</summary>
    public static string? StageEvent(int stageId) =>
        stageId == RetireStageId ? RetireEvent : ReportedStages.Contains(stageId) ? "stage_pass_" + stageId : null;

    /// <summary>An amount with exactly two decimals and no leading zero below 1 (".05", "1.50").</summary>
    public static string Money(double value) => value.ToString("#.00", CultureInfo.InvariantCulture);

    /// <summary>The event's "revenue"; none when it has none.</summary>
    protected static double? Revenue(IDictionary<string, object> args) =>
        args.TryGetValue("revenue", out var value) && value is IConvertible number and not string and not bool
            ? number.ToDouble(CultureInfo.InvariantCulture) : null;

    protected static int Int(IDictionary<string, object> args, string key) =>
        args.TryGetValue(key, out var value) && value is int number ? number : 0;

    protected static string Text(IDictionary<string, object> args, string key) =>
        args.TryGetValue(key, out var value) && value is string text ? text : string.Empty;

    protected static bool Flag(IDictionary<string, object> args, string key) =>
        args.TryGetValue(key, out var value) && value is true;
}
