using System.Numerics;
using Engine.Platform;
using Engine.Rendering;

namespace Engine.Ui;

/// <summary>What a graphic draws with during the draw phase: the renderer, the world-to-window
/// matrix, the pixels per canvas unit, and a shared mesh to fill.</summary>
public sealed class UiDrawContext
{
    private IRenderer? _renderer;

    public IRenderer Renderer => _renderer ?? throw new InvalidOperationException("not drawing");

    public Matrix3x2 WorldToWindow { get; private set; }

    public float ScaleFactor { get; private set; }

    public UiMesh Mesh { get; } = new();

    internal void Begin(IRenderer renderer, Matrix3x2 worldToWindow, float scaleFactor)
    {
        _renderer = renderer;
        WorldToWindow = worldToWindow;
        ScaleFactor = scaleFactor;
    }

    /// <summary>Maps <see cref="Mesh"/> from a graphic's local space to the window and draws it.</summary>
    public void Submit(in Matrix3x2 localToWorld, Sprite? texture, Material? material)
    {
        if (Mesh.Count == 0)
        {
            return;
        }

        Mesh.Transform(localToWorld * WorldToWindow);
        Renderer.DrawTriangles(Mesh.Vertices, texture, material);
    }
}
