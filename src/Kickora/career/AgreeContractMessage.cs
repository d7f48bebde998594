namespace Kickora;

/// <summary>
/// A signed contract: a template of the contract-message table for the signing's trigger (a renewal
/// or a new team) and the team's rank, with "{club}", "{name}" and "{coach}" filled in; no text
/// when no template fits the rank.
/// </summary>
public sealed class AgreeContractMessage : TextMessage
{
    private readonly int _type;
    private readonly string _clubName = string.Empty;
    private readonly int _rank;
    private readonly string _userName = string.Empty;

    public AgreeContractMessage()
    {
    }

    /// <param name="type">The signed offer's <see cref="ContractType"/>.</param>
    public AgreeContractMessage(int type, string clubName, int rank, string userName)
    {
        _type = type;
        _clubName = clubName;
        _rank = rank;
        _userName = userName;
        SetMessage();
    }

    public override int GetMessageType() => MessageType.AGREE_CONTRACT;

    /// <summary>The template trigger: a renewal or a new team, in the player or the coach career.</summary>
    public int GetTriggerType()
    {
        var renewal = _type == ContractType.RENEWAL;
        if (PlayModel.Type == PlayModelType.Player)
        {
            return renewal ? ContractMessageTriggerType.RENEW_CONTRACT : ContractMessageTriggerType.AGREE_CONTRACT;
        }

        return renewal ? ContractMessageTriggerType.COACH_RENEW_CONTRACT : ContractMessageTriggerType.COACH_AGREE_CONTRACT;
    }

    protected override void SetMessage()
    {
        var row = ConfigManger.Instance.GetTable<ContractMessageConfigTable>()?.GetRandConfig(GetTriggerType(), _rank);
        var text = MessageText.Replace(row?.Lang ?? string.Empty, "{club}", _clubName);
        text = MessageText.Replace(text, "{name}", _userName);
        message = MessageText.Replace(text, "{coach}", _userName);
    }
}
