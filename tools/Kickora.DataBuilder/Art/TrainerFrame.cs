namespace Kickora.DataBuilder.Art;

/// <summary>How a trainer's face is framed: in a circle (lists and menus) or on a square tile.</summary>
public enum TrainerFrame
{
    Round,
    Tile,
}
