using System.Numerics;

namespace Engine.Ui;

/// <summary>The primary button going down (<paramref name="Held"/> true) or up, with where the pointer was at that
/// moment, in window pixels.</summary>
public readonly record struct PointerChange(Vector2 Position, bool Held);
