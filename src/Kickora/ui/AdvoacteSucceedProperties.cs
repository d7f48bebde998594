namespace Kickora;

/// <summary>The input of "AdvocateSucceedUI": the money the endorsement deal paid.</summary>
/// <remarks>Becomes a panel properties record once the screen system stands.</remarks>
public sealed class AdvoacteSucceedProperties
{
    public int Money { get; set; }
}
