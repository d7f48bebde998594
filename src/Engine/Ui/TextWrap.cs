namespace Engine.Ui;

/// <summary>What a text does with lines wider than its rectangle.</summary>
public enum TextWrap
{
    /// <summary>Breaks lines at spaces (and between CJK characters) to fit the width.</summary>
    Wrap,

    /// <summary>Keeps each line whole, running past the edges.</summary>
    Overflow,
}
