namespace Engine.Runtime;

/// <summary>
/// Marks a static parameterless method that the world runs once after the first scene's objects
/// are created and before any of them starts. The order among hooks is not fixed.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class StartupHookAttribute : Attribute
{
}
