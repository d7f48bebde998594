namespace Kickora;

/// <summary>The driver's race weekend as the calendar and the season's rounds step it: the weekend under
/// way, whether its strategy is still to be chosen, and the season cool-down.</summary>
public interface IDriverWeekend
{
    /// <summary>The user's grand prix under way, or none.</summary>
    GrandPrix? CurGp { get; }

    /// <summary>Makes a grand prix of the user's league the weekend under way.</summary>
    void SetGp(GrandPrix gp);

    /// <summary>After a stage of the user's weekend: its results become the career's.</summary>
    void EndRaceBattle();

    /// <summary>Whether the next step waits for the weekend's strategy.</summary>
    bool needStratedgy { get; set; }

    /// <summary>When the season cool-down ends (0: none runs).</summary>
    long SeasonCdEndTime { get; set; }

    /// <summary>Whether results of the weekend are still to be seen.</summary>
    bool ResultsUnseen { get; set; }

    /// <summary>The screens of the weekend's results not seen yet, in their order.</summary>
    List<string> UnseenResults { get; }

    /// <summary>The panels after the weekend's screens not left yet, in their order.</summary>
    List<PanelSaveData> UnseenPanels { get; }

    /// <summary>After a career was entered with its weekend's results unseen: the race they belong to gets its
    /// kept results back.</summary>
    void RestoreUnseenRace();

    /// <summary>The round that ended the driver's season.</summary>
    int SeasonEndRoundId { get; }

    /// <summary>At the start of a step: a finished weekend is released with its stored strategies.</summary>
    void PrepareBattle();
}
