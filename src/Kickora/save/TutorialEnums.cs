/*
 * Numbers the tutorial steps that TutorialSaveData uses as dictionary keys; those integers go into
 * saves, so renumbering a step would make an existing save mark a different step as finished.
 */
namespace Kickora;

/// <summary>The tutorial's enumerations.</summary>
public static class TutorialEnums
{
    /// <summary>The tutorial steps, saved by their integer values.</summary>
    public enum TutorialId
    {
        Train = 0,
        RoutineTrain = 1,
        GameStart = 2,
        ClubEnter = 3,
        NextBtn = 4,
        TrainMessage = 5,
        BattleStart = 6,
        BattleEnd = 7,
        TutorialEnd = 8,
        CoachStart = 1000,
        VersusStart = 2000,
        VersusEnroll = 2001,
        VersusOperateTip = 2002,
        VersusOperate = 2003,
        VersusEnded = 2004,
    }
}
