/*
 * Keeps the folder prefixes that a sprite or clip name is appended to; AUDIO_MUSIC plus
 * MusicId.MAIN_BGM, for example, gives "Audio/Music/MainBgm".
 */
namespace Kickora;

/// <summary>Resource folders of sprites and music.</summary>
public static class ResPath
{
    public const string AUDIO_MUSIC = "Audio/Music/";

    public const string BATTLE_IMG = "Sprites/Battle/";

    public const string CLUB_ICON = "Sprites/ClubIcon/";

    public const string CLUB_ICON2 = "Sprites/ClubIcon2/";

    public const string NATIONALTEAM_ICON = "Sprites/NationalTeamIcon/";

    public const string HONOR_ICON = "Sprites/HonorIcon/";

    public const string NATIONAL_FLAG = "Sprites/NationalFlag/";

    public const string PORTRAIT = "Sprites/Portrait/";

    public const string TRAINER_ICON = "Sprites/PersonalTrainer/";

    /// <summary>
    /// Lies inside the TRAINER_ICON folder, so moving that folder means changing this path,
    /// TRAINER_ICON_BACK and TRAINER_PLUS too.
    /// </summary>
    public const string TRAINER_BACKGROUND = "Sprites/PersonalTrainer/Background/";

    public const string TRAINER_ICON_BACK = "Sprites/PersonalTrainer/IconBack/";

    public const string POSITION_ICON = "Sprites/PositionIcon/";

    public const string SKILL_ICON = "Sprites/SkillIcon/";

    public const string Equip_ICON = "Sprites/EquipIcon/";

    public const string MESSAGE_ICON = "Sprites/MessageIcon/";

    public const string GAME_EVENT_ICON = "Sprites/GameEventIcon/";

    /// <summary>
    /// Has no slash at the end, so appended text joins the word Plus itself: adding "1" gives
    /// "Sprites/SkillIcon/Plus1".
    /// </summary>
    public const string SKILL_ICON_PLUS = "Sprites/SkillIcon/Plus";

    /// <summary>
    /// Also ends without a slash, unlike the folder paths around it.
    /// </summary>
    public const string TRAINER_PLUS = "Sprites/PersonalTrainer/Plus";

    public const string FORMATION_ICON = "Sprites/FormationIcon/";

    public const string PLAYER_STATUS_ICON = "Sprites/PlayerStatus/";

    /// <summary>
    /// Same folder as PLAYER_STATUS_ICON, so a moved folder has to be changed in both.
    /// </summary>
    public const string STATUS_ICON = "Sprites/PlayerStatus/";

    public const string ACHIEVEMENT_ICON = "Sprites/AchievementIcon/";

    public const string VERSUS_IMG_ICON = "Sprites/VersusImg/";

    public const string RACE_PATH = "Sprites/Race/";
}
