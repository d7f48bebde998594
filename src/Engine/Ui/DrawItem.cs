using System.Numerics;
using Engine.Rendering;

namespace Engine.Ui;

/// <summary>One graphic as the last layout placed it: its rectangle, its local-to-world matrix, the
/// alpha of its canvas groups, its clip (index into the frame's clips) and whether it takes the pointer.</summary>
internal struct DrawItem
{
    public Graphic Graphic;
    public Canvas Canvas;
    public Matrix3x2 ToWorld;
    public RectF Rect;
    public float Alpha;
    public int Clip;
    public bool BlocksRaycasts;
}
