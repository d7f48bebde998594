using Kickora.MakerService;

namespace Kickora.Tests.Data;

/// <summary>The wallet grants exactly the honour rewards the shipped honour table gives, with its caps.</summary>
public sealed class WalletRewardDataTests
{
    [Fact]
    public void The_wallet_grants_each_honour_reward_of_the_table_within_the_table_caps_and_nothing_else()
    {
        var table = ShippedData.Table("cfg_honor").Rows
            .Where(static r => r.Int("Diamond") > 0)
            .Select(static r => new WalletReward(HonorGetUI.SceneBase + r.Int("id"), r.Int("Diamond"), r.Int("DiamondDailyMax"), r.Int("DiamondTotalMax")))
            .OrderBy(static r => r.Scene);

        Assert.Equal(table, WalletReward.Shipped.Values.OrderBy(static r => r.Scene));
    }
}
