namespace Kickora;

/// <summary>A competition season that begins and ends.</summary>
public interface ISeason
{
    void SeasonEnd();

    void SeasonBegin();
}
