namespace Engine.Runtime;

/// <summary>The context a routine's code runs under, so that every await inside it knows its routine.</summary>
internal sealed class RoutineContext : MainThreadContext
{
    internal RoutineContext(MainThreadContext main, Routine routine) : base(main.World) => Routine = routine;

    internal Routine Routine { get; }

    internal override bool CanRun => Routine.IsRunning;
}
