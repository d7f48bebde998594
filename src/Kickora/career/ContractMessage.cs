namespace Kickora;

/// <summary>
/// A racing team's offer: the offer's text with the team's name and the team's icon. Its button
/// shows while the offer is open; accepting, refusing or the lapse of the offer make it a handled
/// row without a call on the message. The offer's id is saved in the record's parameter.
/// </summary>
public sealed class ContractMessage : FunctionMessage
{
    private string _icon = string.Empty;
    private int _contractId;

    public ContractMessage()
    {
    }

    public ContractMessage(Contract contract)
    {
        Contract = contract;
        _contractId = contract.Id;
        state = MessageState.INIT;
        _icon = MessageText.ClubIcon(contract.ClubId);
        var row = MessageText.ClubRow(contract.ClubId);
        message = row is null ? string.Empty : MessageText.Replace(Lang.Get(contract.langID), "{ClubName}", row.name);
    }

    /// <summary>The offer; none when it was not found on loading.</summary>
    public Contract? Contract { get; private set; }

    public int State => state;

    public override int GetMessageType() => MessageType.CONTRACT;

    public override string GetIcon() => _icon;

    public override int GetState() => Contract?.State == ContractState.INIT ? MessageState.INIT : MessageState.HANDLED;

    /// <summary>An open offer stays in the inbox until it lapses, so that it can be answered from there
    /// (a calendar step runs up to a week, past the day a plain line is kept); an answered or lapsed one
    /// goes a day after it came.</summary>
    public override long GetRemoveTime() =>
        Contract is { State: ContractState.INIT } open ? Math.Max(open.EndTime, base.GetRemoveTime()) : base.GetRemoveTime();

    /// <summary>The offer's id goes into the parameter; one whose offer was not found keeps the saved id.</summary>
    protected override MessageSaveData Fill(MessageSaveData data)
    {
        base.Fill(data);
        data.Param = Contract?.Id ?? _contractId;
        return data;
    }

    public override void LoadData(MessageSaveData data)
    {
        base.LoadData(data);
        _contractId = data.Param;
        if (PlayModel.Type == PlayModelType.Player)
        {
            Contract = User.Instance.ClubManager?.GetContract(data.Param);
        }

        _icon = Contract is null ? string.Empty : MessageText.ClubIcon(Contract.ClubId);
    }
}
