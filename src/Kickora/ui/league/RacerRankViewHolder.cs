namespace Kickora;

/// <summary>A row of the empty drivers' list: it has no parts of its own.</summary>
public sealed class RacerRankViewHolder : Engine.Lists.ViewsHolder
{
}
