using Engine.Rendering;

namespace Engine.Ui;

/// <summary>A stretch of text in one style: colour, font size and weight.</summary>
public readonly record struct TextRun(string Text, Color Color, float Size, bool Bold, bool Italic = false);
