using Kickora.Tests.Career;
using Kickora.Tests.TestSupport;

namespace Kickora.Tests.Seasons;

/// <summary>A penalty's reason is kept in the race record as the race gave it and read in the player's language.</summary>
public sealed class PenaltyReasonTests
{
    [Theory]
    [InlineData(PenaltyInfo.DefendingReason, "比赛中违规防守。")]
    [InlineData(PenaltyInfo.CollisionReason, "比赛中引发碰撞。")]
    [InlineData("Jumped the start.", "Jumped the start.")]
    [InlineData("", "")]
    public void A_kept_reason_reads_in_the_language_and_an_unknown_one_as_kept(string kept, string shown)
    {
        using var world = new CareerWorld();
        world.Assets.Csv<LangConfigTable>("id,Name,Lang\n"
            + $"{(int)LangID.PenaltyDefending},t,比赛中违规防守。\n"
            + $"{(int)LangID.PenaltyCollision},t,比赛中引发碰撞。\n");

        Assert.Equal(shown, PenaltyInfo.ReasonText(kept));
    }
}
