namespace Kickora;

// The user's messages after a football match.
public static partial class BattleMessageHelp
{
    /// <summary>How the user played: goals, assists, best player or a notable rating, cards; or why he did not play.</summary>
    public static void MakePlayMessage(BattlePlayer? userPlayer, int resultType, string clubName)
    {
        if (userPlayer is null || User.Instance.MessageManager is not { } inbox)
        {
            return;
        }

        if (!userPlayer.IsPlaying())
        {
            var reason = userPlayer.NotPlayReason;
            if (reason == Reason.NotPlayGoodFeeling || reason == Reason.NotPlayHpNotEnough || reason == Reason.NotPlayCompete)
            {
                inbox.AddMessage(new NotPlayMessage(resultType, clubName));
            }

            return;
        }

        if (userPlayer.goal > 0)
        {
            inbox.AddMessage(new GoalMessage(resultType, userPlayer.goal, clubName));
        }

        if (userPlayer.assists > 0)
        {
            inbox.AddMessage(new AssistsMessage(resultType, userPlayer.assists, clubName));
        }

        if (userPlayer.mvp)
        {
            inbox.AddMessage(new MvpMessage(resultType, clubName));
        }
        else if (userPlayer.score >= 8 || userPlayer.score <= 6)
        {
            inbox.AddMessage(new ScoreMessage(resultType, userPlayer.score, clubName));
        }

        if (userPlayer.yellowCard > 0)
        {
            inbox.AddMessage(new YellowMessage(resultType, userPlayer.yellowCard, clubName));
        }
    }

    /// <summary>
    /// A ban message when the user's record holds a ban for the kind of match just played: type 2
    /// when he was sent off in it, else 1. The count is read per match kind, so a league ban is not
    /// reported again after every cup match. Returns the message sent, or none.
    /// </summary>
    public static BanMessage? MakeBanMessage(BattlePlayer? userPlayer, string opponentClubName, int battleType)
    {
        if (userPlayer is null || User.Instance.Model is not { } model || User.Instance.MessageManager is not { } inbox)
        {
            return null;
        }

        var bans = battleType switch
        {
            BattleType.CHAMPIONS_LEAGUE => model.CLRedCardBanCount,
            BattleType.WORLD_CUP => model.WCLRedCardBanCount,
            _ => model.RedCardBanCount,
        };
        if (bans <= 0)
        {
            return null;
        }

        var type = userPlayer.HaveRedCard() ? BanMessageBanType.RED_CARD : BanMessageBanType.YELLOW_CARD;
        var message = new BanMessage(opponentClubName, type, userPlayer.yellowCard);
        inbox.AddMessage(message);
        return message;
    }

    public static void MakeHurtMessage(BattlePlayer? userPlayer, string opponentClubName)
    {
        if (userPlayer is { hurt: true } && User.Instance.MessageManager is { } inbox)
        {
            inbox.AddMessage(new InjuredMessage(opponentClubName));
        }
    }
}
