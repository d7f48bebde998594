namespace Kickora.Tour;

/// <summary>One leg of the road: the screen it waits for, what the player does there to go on (nothing, when the
/// game moves on by itself), and, when the screen has work of its own to finish first, what to wait for.</summary>
public sealed record TourLeg(string ScreenId, Action<TourDriver>? Act = null, Func<bool>? Ready = null);
