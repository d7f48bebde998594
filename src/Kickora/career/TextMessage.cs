namespace Kickora;

/// <summary>A plain line of the feed: state always 1, kept 1 day, the icon of its type. A kind builds
/// its text in <see cref="SetMessage"/>, which its constructor calls.</summary>
public abstract class TextMessage : MessageBase
{
    /// <summary>A feed line is kept one day.</summary>
    public const long KeepSeconds = GameConst.DAY;

    public override string GetIcon() => IconPath + GetMessageType().ToString(System.Globalization.CultureInfo.InvariantCulture);

    public override int GetShowType() => MessageShowType.TEXT;

    public override int GetState() => MessageState.INIT;

    public override string GetStateText() => Lang.Get(LangID.None);

    public override long GetRemoveTime() => ctime + KeepSeconds;

    /// <summary>Builds the text from the kind's fields.</summary>
    protected abstract void SetMessage();
}
