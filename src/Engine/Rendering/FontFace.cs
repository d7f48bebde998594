namespace Engine.Rendering;

/// <summary>The faces of <see cref="FontFaces"/>.</summary>
public enum FontFace
{
    Regular,
    Bold,
    Fallback,
}
