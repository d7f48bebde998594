/*
 * Chooses whether RectTransform.SetSizeWithCurrentAnchors solves SizeDelta for width or, for any
 * value but Horizontal, height.
 */
namespace Engine.Ui;

public enum RectAxis
{
    Horizontal,
    Vertical,
}
