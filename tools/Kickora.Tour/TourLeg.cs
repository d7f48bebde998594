namespace Kickora.Tour;

/// <summary>One leg of the road: the screen it waits for, and what the player does there to go on
/// (nothing, when the game moves on by itself).</summary>
public sealed record TourLeg(string ScreenId, Action<TourDriver>? Act = null);
