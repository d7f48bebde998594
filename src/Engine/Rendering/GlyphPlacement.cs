using System.Numerics;

namespace Engine.Rendering;

/// <summary>One laid-out character: the left of its advance and the top of its line box, in text
/// space (canvas units, y growing downwards from the top of the text box), at a font size.</summary>
public readonly record struct GlyphPlacement(int Codepoint, Vector2 Origin, float Size, Color Color, bool Bold);
