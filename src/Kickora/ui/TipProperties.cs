namespace Kickora;

/// <summary>The input of the tip dialog "TipsUI": the message, and a diamond count (0 for a plain message).</summary>
public sealed class TipProperties : WindowProperties
{
    public TipProperties(string message, int diamond = 0)
    {
        message1 = message;
        diamondCnt = diamond;
    }

    /// <summary>A tip with the language text <paramref name="textId"/>.</summary>
    public TipProperties(int textId, int diamond = 0)
        : this(Lang.Get(textId), diamond)
    {
    }

    public string message1 { get; }

    public int diamondCnt { get; }
}
