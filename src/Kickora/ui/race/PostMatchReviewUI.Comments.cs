namespace Kickora;

// The review's line of comment: chosen by how well the strategy suited the stage and by the place the driver
// took, with the driver's name where the line speaks of him.
public sealed partial class PostMatchReviewUI
{
    /// <summary>Where a comment names the driver.</summary>
    public const string NameKey = "{You}";

    /// <summary>
    /// The comment for a strategy total <paramref name="total"/> (above 6 is a good strategy), before or after the
    /// race, given the driver's qualifying place (before) or finish (after), or none when he did not drive; the
    /// driver's name is put where the comment speaks of him. A place of 0 or below gives no comment.
    /// </summary>
    public static string GetComment(int total, bool beforeRace, int? rank, string driverName) =>
        Lang.Get(CommentId(total, beforeRace, rank)).Replace(NameKey, driverName, StringComparison.Ordinal);

    /// <summary>The text id of <see cref="GetComment"/>; <see cref="LangID.Null"/> for no comment.</summary>
    public static LangID CommentId(int total, bool beforeRace, int? rank)
    {
        var good = total > 6;
        return rank switch
        {
            null => good ? LangID.CommentBenchedGood : LangID.CommentBenchedPoor,
            <= 0 => LangID.Null,
            > 20 => good ? LangID.CommentGoodCarTrouble : LangID.CommentPoorBadly,
            _ when good && beforeRace => rank switch { >= 6 => LangID.CommentGoodSetUpTrouble, >= 2 => LangID.CommentGoodQualifying, _ => LangID.CommentGoodPole },
            _ when good => rank switch { >= 11 => LangID.CommentGoodRaceDull, >= 6 => LangID.CommentGoodRaceFair, >= 2 => LangID.CommentGoodRaceGood, _ => LangID.CommentGoodWin },
            _ => rank switch { >= 6 => beforeRace ? LangID.CommentPoorQualifyingSoSo : LangID.CommentPoorRaceSoSo, >= 2 => LangID.CommentPoorTalent, _ => beforeRace ? LangID.CommentPoorPole : LangID.CommentPoorWin },
        };
    }
}
