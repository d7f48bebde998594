using MessagePack;

namespace Kickora;

/// <summary>One result panel still to be shown, kept with the career: its screen id and the figures and texts of
/// its input, in the order that screen's input takes them.</summary>
[MessagePackObject]
public sealed class PanelSaveData
{
    [Key(0)]
    public string ScreenId = "";

    [Key(1)]
    public List<int> Numbers = [];

    [Key(2)]
    public List<string> Texts = [];

    /// <summary>The figure at <paramref name="index"/>, 0 when the record holds fewer.</summary>
    public int Number(int index) => index < Numbers.Count ? Numbers[index] : 0;

    /// <summary>The text at <paramref name="index"/>, empty when the record holds fewer.</summary>
    public string Text(int index) => index < Texts.Count ? Texts[index] ?? "" : "";
}
