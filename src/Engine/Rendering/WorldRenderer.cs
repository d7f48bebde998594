using System.Runtime.CompilerServices;
using Engine.Runtime;

namespace Engine.Rendering;

/// <summary>What a world's Draw phase draws through; none when running headless.</summary>
public static class WorldRenderer
{
    private static readonly ConditionalWeakTable<World, IRenderer> Renderers = new();

    extension(World world)
    {
        /// <summary>What the Draw phase draws through; none when running headless.</summary>
        public IRenderer? Renderer
        {
            get => Renderers.TryGetValue(world, out var renderer) ? renderer : null;
            set
            {
                if (value is null)
                {
                    Renderers.Remove(world);
                }
                else
                {
                    Renderers.AddOrUpdate(world, value);
                }
            }
        }
    }
}
