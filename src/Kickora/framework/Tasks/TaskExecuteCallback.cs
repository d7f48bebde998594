namespace Kelmo.Tasks;

/// <summary>The end of a whole chain: true when every step completed, false on a time-out.</summary>
public delegate void TaskExecuteCallback(bool result);
