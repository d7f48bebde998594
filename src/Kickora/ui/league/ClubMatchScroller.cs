namespace Kickora;

/// <summary>A placeholder component of a team's match list: its start and frame steps do nothing.
/// Named by the design; nothing in this game creates it.</summary>
public sealed class ClubMatchScroller : Engine.Runtime.Component
{
}
