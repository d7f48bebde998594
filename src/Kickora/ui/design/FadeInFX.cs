using Engine.Runtime;
using Engine.Tween;
using Engine.Ui;

namespace Kickora;

/// <summary>Fades a whole panel in: every image and text on show under the element, all at once.
/// Named by the design; nothing in this game uses it.</summary>
public sealed class FadeInFX : Component
{
    /// <summary>Each image and text that is switched on goes from fully transparent to the opacity it has now,
    /// over <paramref name="showTime"/> seconds.</summary>
    public void Play(float showTime)
    {
        foreach (var graphic in Object.GetComponentsInChildren<Graphic>())
        {
            if (graphic is not (Image or Text))
            {
                continue;
            }

            graphic.FadeTo(0f, showTime).From();
        }
    }
}
