namespace Kickora;

/// <summary>One pending edition of a world award, run by the calendar between two clock values.</summary>
public interface IHonorChecker
{
    /// <summary>Names the winner: the inbox item and the reward panel.</summary>
    void DoReward();

    /// <summary>Announces the shortlist on the notice panel.</summary>
    void DoNotice();

    /// <summary>Whether the notice falls in the step from <paramref name="before"/> to <paramref name="now"/>.</summary>
    bool IsTimeToNotice(long before, long now);

    /// <summary>Whether the reward falls in the step from <paramref name="before"/> to <paramref name="now"/>.</summary>
    bool IsTimeToReward(long before, long now);
}
