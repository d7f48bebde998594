namespace Kickora;

/// <summary>The input of "AdvocateSucceedUI": the money the endorsement deal paid.</summary>
public sealed class AdvoacteSucceedProperties : PanelProperties
{
    public int Money { get; set; }
}
