namespace Kickora.Tour;

/// <summary>One leg of the road: the screen it waits for, what the player does there to go on (nothing,
/// when the game moves on by itself), and, when the screen must first reach a state of its own (a button
/// that appears when loading ends), what to wait for after it has come in.</summary>
public sealed record TourLeg(string ScreenId, Action<TourDriver>? Act = null, Func<TourDriver, bool>? Ready = null);
