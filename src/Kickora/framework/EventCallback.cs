namespace Kelmo;

/// <summary>A handler of a bus event; <paramref name="args"/> is the event's argument list (maybe empty).
/// Two handlers are the same when they have the same target and method.</summary>
public delegate void EventCallback(object[] args);
