using Engine.Runtime;
using Engine.Tween;
using Engine.Ui;

namespace Kickora;

/// <summary>Types the text its element shows, letter by letter, from empty.
/// Named by the design; nothing in this game uses it.</summary>
public sealed class SpeakFX : Component
{
    public Text? content { get; set; }

    /// <summary>Types the element's text over <paramref name="showTime"/> seconds after <paramref name="delay"/>,
    /// then runs <paramref name="callback"/>.</summary>
    public void Play(float showTime, float delay, Action? callback)
    {
        if (content is not { } text)
        {
            callback?.Invoke();
            return;
        }

        var full = text.Value;
        text.Value = string.Empty;
        Tweens.Kill(text);
        var typing = text.TypeText(full, showTime).SetDelay(delay).SetLink(Object);
        if (callback is not null)
        {
            typing.OnComplete(callback);
        }
    }
}
