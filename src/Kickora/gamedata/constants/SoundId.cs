/*
 * Maps constants to sound clip names, which are used as text and so have to match the clips
 * exactly. Many values are the constant's name in lower case, but not all: some are written in
 * Pascal case and the FORMATION_ ones drop their prefix. A name therefore has to be taken from the
 * field and can't be worked out from the constant. The fields are static readonly, so they can't
 * be used as case labels.
 */
namespace Kickora;

/// <summary>Names of the sound-effect clips under "Audio/Sound" (letter case counts).</summary>
public static class SoundId
{
    public static readonly string BIG_NEWS = "big_news";

    public static readonly string DICE_ROLL = "dice_roll";

    public static readonly string DRAW_GAME = "draw_game";

    public static readonly string EUROPE_BEST_CANDIDATE = "europe_best_candidate";

    public static readonly string EUROPE_BEST_WIN = "europe_best_win";

    public static readonly string EVENT_POPUP = "event_popup";

    public static readonly string EXPERIENCE_NUMBER = "experience_number";

    public static readonly string GLORY_SWITCH = "glory_switch";

    public static readonly string GOLDEN_BOOT_CANDIDATE = "golden_boot_candidate";

    public static readonly string GOLDEN_BOOT_WIN = "golden_boot_win";

    public static readonly string INVALID_CLICK = "invalid_click";

    /// <summary>
    /// Written in Pascal case, as LEAGUE_RESULT_SHOW is, so "league_rank_show" would not match this
    /// clip.
    /// </summary>
    public static readonly string LEAGUE_RANK_SHOW = "LeagueRankShow";

    public static readonly string LEAGUE_RESULT_SHOW = "LeagueResultShow";

    public static readonly string LOSE_GAME = "lose_game";

    public static readonly string MAIN_BTN_SWITCH = "main_btn_switch";

    public static readonly string MVP = "mvp";

    public static readonly string NEXT_ROUND = "next_round";

    public static readonly string NEXT_STEP = "next_step";

    public static readonly string NEXT_WEEK = "next_week";

    public static readonly string NORMAL_BTN_CLICK = "normal_btn_click";

    /// <summary>
    /// The digit follows UI directly in the value, without the underscore that the constant has
    /// before it.
    /// </summary>
    public static readonly string OTHER_BATTLE_RESULT_UI_1 = "OtherBattleResultUI1";

    public static readonly string OTHER_BATTLE_RESULT_UI_2 = "OtherBattleResultUI2";

    public static readonly string PANEL_POPUP = "panel_popup";

    public static readonly string ROUND_RESULT_LIST = "round_result_list";

    public static readonly string SCORE_TABLE_LIST = "score_table_list";

    public static readonly string SEASON_START = "season_start";

    /// <summary>
    /// The sfx_ part belongs to the clip name here, whereas the FORMATION_ part of later constants
    /// does not.
    /// </summary>
    public static readonly string SFX_CANDIDATE = "sfx_candidate";

    public static readonly string SFX_WIN = "sfx_win";

    public static readonly string SPEAK = "speak";

    public static readonly string START_BTN = "start_btn";

    public static readonly string SWITCH_SELECT = "switch_select";

    /// <summary>
    /// Another Pascal case name, like TUTORIAL_TEXT below; lower-casing it would break the match.
    /// </summary>
    public static readonly string TAKE_AWARD = "TakeAward";

    public static readonly string TEAM_PROMOTE = "team_promote";

    public static readonly string TEAM_RELEGATE = "team_relegate";

    /// <summary>
    /// The double n is part of the clip name, so changing the spelling only here would no longer
    /// match the clip.
    /// </summary>
    public static readonly string TRAINNING_CLICK = "trainning_click";

    public static readonly string TUTORIAL_TEXT = "TutorialText";

    public static readonly string USE_EXP = "use_exp";

    public static readonly string WIN_GAME = "win_game";

    public static readonly string WORLD_BEST_CANDIDATE = "world_best_candidate";

    public static readonly string WORLD_BEST_WIN = "world_best_win";

    /// <summary>
    /// The value leaves out FORMATION_, giving "click_num"; the same holds for the constants down
    /// to FORMATION_TECH_SCORE, which is "tech_score".
    /// </summary>
    public static readonly string FORMATION_CLICK_NUM = "click_num";

    public static readonly string FORMATION_HALF_PERFORMANCE = "half_performance";

    public static readonly string FORMATION_ROLL_NUM = "roll_num";

    public static readonly string FORMATION_SCENE_CUT = "scene_cut";

    public static readonly string FORMATION_SUBSTITUTE_NUM = "substitute_num";

    public static readonly string FORMATION_TURN_OVER = "turn_over";

    public static readonly string FORMATION_UI_IN = "ui_in";

    public static readonly string FORMATION_TECH_SCORE = "tech_score";

    public static readonly string CROWN_POPUP = "crown_popup";

    public static readonly string Q_ADVANCE = "q_advance";

    public static readonly string Q_SCHEDULE = "q_schedule";

    public static readonly string TIPS_POPUP = "tips_popup";

    /// <summary>
    /// A clip name of its own beside WIN_GAME; the draw and lose sounds are doubled in the same
    /// way, so replacing one sound leaves its coach version as it was.
    /// </summary>
    public static readonly string WIN_GAME_COACH = "win_game_coach";

    public static readonly string DRAW_GAME_COACH = "draw_game_coach";

    public static readonly string LOSE_GAME_COACH = "lose_game_coach";
}
