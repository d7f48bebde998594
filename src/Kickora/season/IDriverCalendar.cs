namespace Kickora;

/// <summary>The driver as the calendar sees it: what a step reports after its days and at each weekly
/// settlement. The career registers its driver at start-up (<see cref="TimeManager.InstallDriver"/>).</summary>
public interface IDriverCalendar
{
    /// <summary>The days a step moved the clock and how it ended (<see cref="NextType"/>).</summary>
    void OnTimeChange(int days, int nextType);

    /// <summary>The weekly settlement.</summary>
    void OnWeekChange();

    /// <summary>The random life-event draw after a step that ended as <paramref name="nextType"/>.</summary>
    void TriggerStepEvents(int nextType);
}
