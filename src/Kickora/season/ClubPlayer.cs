namespace Kickora;

/// <summary>A squad member's place holder of the team view; it does nothing and nothing makes one.</summary>
public sealed class ClubPlayer
{
    public void Start()
    {
    }

    public void Update()
    {
    }
}
