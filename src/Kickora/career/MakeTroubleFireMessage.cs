/*
 * Holds the team's name in a field for SetMessage, which puts it into the text.
 */
namespace Kickora;

/// <summary>A troublemaker is sent away: text 1078 with the team's name.</summary>
public sealed class MakeTroubleFireMessage : TextMessage
{
    private readonly string _clubName = string.Empty;

    public MakeTroubleFireMessage()
    {
    }

    public MakeTroubleFireMessage(string clubName)
    {
        // Set before SetMessage runs, or the text would get the empty default name.
        _clubName = clubName;
        SetMessage();
    }

    public override int GetMessageType() => MessageType.MAKE_TROUBLE_FIRE;

    protected override void SetMessage() => message = MessageText.Replace(Lang.Get(LangID.MakeTroubleFireMessage), "{ClubName}", _clubName);
}
