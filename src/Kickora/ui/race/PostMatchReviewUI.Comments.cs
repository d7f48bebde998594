namespace Kickora;

// The review's line of comment: chosen by how well the strategy suited the stage and by the place the driver
// took, with the driver's name where the line speaks of him.
public sealed partial class PostMatchReviewUI
{
    /// <summary>Where a comment names the driver.</summary>
    public const string NameKey = "{You}";

    private const string ReadItAll = NameKey + " read the tyres and the race perfectly";
    private const string TyresLacking = NameKey + " clearly lacks experience with tyres";
    private const string TyresAndTrack = TyresLacking + " and has not yet adapted to the track";

    public const string BenchedGood = ReadItAll + ", but was reportedly kept out of the car by the team's management. We look forward to seeing " + NameKey + " race for real!";
    public const string BenchedPoor = "Perhaps " + NameKey + " is still too raw at race strategy, so there was no chance to drive this time!";
    public const string GoodCarTrouble = ReadItAll + ", but a problem with the car may have held " + NameKey + " back.";
    public const string GoodSetUpTrouble = ReadItAll + ", but the car's set-up may be why qualifying went only so-so.";
    public const string GoodQualifying = ReadItAll + " and did well in qualifying too.";
    public const string GoodPole = ReadItAll + " and, unsurprisingly, took pole position. Let's see what he does in the race!";
    public const string GoodRaceDull = ReadItAll + ", yet the race itself brought nothing special.";
    public const string GoodRaceFair = ReadItAll + " and did reasonably well in the points race.";
    public const string GoodRaceGood = ReadItAll + " and again got a good result in the race!";
    public const string GoodWin = NameKey + " read the tyres and the track perfectly and, with his own outstanding drive, won the race as a matter of course!";
    public const string PoorBadly = TyresAndTrack + ", so it did not go well.";
    public const string PoorQualifyingSoSo = TyresAndTrack + ", so qualifying went only so-so.";
    public const string PoorRaceSoSo = TyresAndTrack + ", so the race went only so-so.";
    public const string PoorTalent = TyresLacking + ", but outstanding talent still brought a good result!";
    public const string PoorPole = TyresLacking + ", but outstanding talent brought pole position all the same!";
    public const string PoorWin = TyresLacking + ", but outstanding talent won the race all the same!";

    /// <summary>
    /// The comment for a strategy total <paramref name="total"/> (above 6 is a good strategy), before or after the
    /// race, given the driver's qualifying place (before) or finish (after), or none when he did not drive; the
    /// driver's name is put where the comment speaks of him. A place of 0 or below gives no comment.
    /// </summary>
    public static string GetComment(int total, bool beforeRace, int? rank, string driverName)
    {
        var good = total > 6;
        var comment = rank switch
        {
            null => good ? BenchedGood : BenchedPoor,
            <= 0 => "",
            > 20 => good ? GoodCarTrouble : PoorBadly,
            _ when good && beforeRace => rank switch { >= 6 => GoodSetUpTrouble, >= 2 => GoodQualifying, _ => GoodPole },
            _ when good => rank switch { >= 11 => GoodRaceDull, >= 6 => GoodRaceFair, >= 2 => GoodRaceGood, _ => GoodWin },
            _ => rank switch { >= 6 => beforeRace ? PoorQualifyingSoSo : PoorRaceSoSo, >= 2 => PoorTalent, _ => beforeRace ? PoorPole : PoorWin },
        };
        return comment.Replace(NameKey, driverName, StringComparison.Ordinal);
    }
}
