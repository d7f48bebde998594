namespace Kelmo;

/// <summary>
/// Base of the plain process-wide objects and managers: made on first use, under a lock, with the
/// parameterless constructor, and kept by <see cref="ServiceRegistry"/> until it resets. A constructor
/// that throws leaves no instance, and the next use tries again.
/// </summary>
public abstract class Singleton<T> where T : Singleton<T>, new()
{
    private static readonly Func<T> Make = static () =>
    {
        try
        {
            return new T();
        }
        catch (System.Reflection.TargetInvocationException e) when (e.InnerException is not null)
        {
            // The constructor's own failure, not the reflection wrapper, reaches the caller.
            System.Runtime.ExceptionServices.ExceptionDispatchInfo.Throw(e.InnerException);
            throw;
        }
    };

    /// <summary>The object, made on first use. Any thread.</summary>
    public static T Instance => ServiceRegistry.GetOrCreate(Make);
}
