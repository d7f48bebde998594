namespace Kickora;

/// <summary>Opens the settings; <see cref="inGame"/> is true when they are opened from a running career.</summary>
public sealed class UserSetProperties(bool inGame) : PanelProperties
{
    public bool inGame { get; } = inGame;
}
