namespace Kickora;

/// <summary>A squad member's place holder of the team view; it does nothing.
/// Named by the design; nothing in this game creates it.</summary>
public sealed class ClubPlayer
{
    public void Start()
    {
    }

    public void Update()
    {
    }
}
