using Engine.Rendering;

namespace Kickora;

/// <summary>The name colours of a round's fixture rows: the winner stands out, the loser recedes, a draw sits
/// between, and the user's own club or nation shows in his colour over any of them.</summary>
public static class CourseResultItemColor
{
    public static readonly Color WinColor = Color.FromBytes(255, 255, 255, 255);

    public static readonly Color LoseColor = Color.FromBytes(131, 153, 192, 255);

    public static readonly Color DrawColor = Color.FromBytes(180, 199, 229, 255);

    public static readonly Color MineColor = Color.FromBytes(14, 222, 53, 255);
}
