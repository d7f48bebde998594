using System.Runtime.CompilerServices;

namespace Engine.Runtime;

/// <summary>One instance of a service per world, made on first use and gone with its world.</summary>
internal sealed class PerWorld<T>(Func<World, T> make) where T : class
{
    private readonly ConditionalWeakTable<World, T> _instances = new();

    public T For(World world) => _instances.GetValue(world, w => make(w));

    /// <summary>The instance of the running world.</summary>
    public T Current => For(World.RequireCurrent());
}
