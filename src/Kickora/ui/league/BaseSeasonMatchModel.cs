namespace Kickora;

/// <summary>A row of the calendar list: a round's header or one of its fixtures.</summary>
public abstract class BaseSeasonMatchModel
{
    protected BaseSeasonMatchModel() => CachedType = GetType();

    /// <summary>The model's own type, taken when it is made; rows are reused only for models of their type.</summary>
    public Type CachedType { get; }
}
