using Engine.Runtime;
using Engine.Ui;

namespace Kickora;

/// <summary>Sets the alpha of images and texts, keeping their colour; alphas are clamped to 0..1.</summary>
public static class Transparency
{
    public static void SetAlpha(Image image, float alpha) => image.Alpha = Math.Clamp(alpha, 0f, 1f);

    public static void SetAlpha(Text text, float alpha) => text.Alpha = Math.Clamp(alpha, 0f, 1f);

    /// <summary>Every image, then every text, of the object and its active descendants.</summary>
    public static void SetAlpha(SceneObject node, float alpha)
    {
        foreach (var image in node.GetComponentsInChildren<Image>())
        {
            SetAlpha(image, alpha);
        }

        foreach (var text in node.GetComponentsInChildren<Text>())
        {
            SetAlpha(text, alpha);
        }
    }
}
