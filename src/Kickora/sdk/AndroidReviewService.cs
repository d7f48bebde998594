namespace Kelmo.SDK;

/// <summary>Asks the store for its review card.</summary>
public interface AndroidReviewService
{
    void Review();
}
