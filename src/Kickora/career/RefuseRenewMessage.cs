namespace Kickora;

/// <summary>The driver's racing team will not renew his contract: text 1030 with the team's icon.
/// The team's id is saved in the record's parameter.</summary>
public sealed class RefuseRenewMessage : TextMessage
{
    private string _icon = string.Empty;

    public RefuseRenewMessage()
    {
    }

    public RefuseRenewMessage(int clubId)
    {
        ClubId = clubId;
        _icon = MessageText.ClubIcon(clubId);
        SetMessage();
    }

    public int ClubId { get; private set; }

    public override int GetMessageType() => MessageType.REFUSE_RENEW;

    public override string GetIcon() => _icon;

    protected override MessageSaveData Fill(MessageSaveData data)
    {
        base.Fill(data);
        data.Param = ClubId;
        return data;
    }

    public override void LoadData(MessageSaveData data)
    {
        base.LoadData(data);
        ClubId = data.Param;
        _icon = MessageText.ClubIcon(ClubId);
    }

    protected override void SetMessage() => message = Lang.Get(LangID.RefuseRenewMessage);
}
