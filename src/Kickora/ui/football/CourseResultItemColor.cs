using Engine.Rendering;

namespace Kickora;

/// <summary>The name colours of a round's fixture rows: the winner stands out, the loser recedes, a draw sits
/// between, and the user's own club or nation shows in his colour over any of them.</summary>
public static class CourseResultItemColor
{
    public static Color WinColor => TypeScale.Color(TextTone.Primary);

    public static Color LoseColor => TypeScale.Color(TextTone.Muted);

    public static Color DrawColor => TypeScale.Color(TextTone.Secondary);

    public static Color MineColor => TypeScale.Color(TextTone.Success);
}
