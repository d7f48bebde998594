namespace Kelmo.SDK;

/// <summary>The only app-open ad of this game: never ready, never shown.</summary>
public sealed class AppOpenAdDefault : AppOpenAdBase
{
    public override bool IsReady => false;

    public override void ShowOpenAd(string from)
    {
    }

    public override void LoadAd()
    {
    }

    public override void Test()
    {
    }
}
