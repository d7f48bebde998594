namespace Kickora;

/// <summary>The continental cup's round result of the user's team: a template of the cup-message
/// table for the round and whether the team went through.</summary>
public sealed class ChampionsLeagueUpgradeMessage : TextMessage
{
    private readonly int _roundType;
    private readonly string _clubName = string.Empty;
    private readonly bool _isUpgrade;

    public ChampionsLeagueUpgradeMessage()
    {
    }

    public ChampionsLeagueUpgradeMessage(int roundType, string clubName, bool isUpgrade)
    {
        _roundType = roundType;
        _clubName = clubName;
        _isUpgrade = isUpgrade;
        SetMessage();
    }

    public override int GetMessageType() => MessageType.CHAMPIONS_LEAGUE_UPGRADE;

    protected override void SetMessage()
    {
        var row = ConfigManger.Instance.GetTable<ChampionsLeagueMessageConfigTable>()?.GetRandConfig(_roundType, _isUpgrade ? 1 : 0);
        var text = MessageText.Replace(row?.Lang ?? string.Empty, "{club}", _clubName);
        if (PlayModel.Type == PlayModelType.Player)
        {
            text = MessageText.Replace(text, "{name}", MessageText.UserName());
        }

        message = text;
    }
}
