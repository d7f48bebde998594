using Engine.Runtime;
using Kelmo.Globalization;

namespace Kickora;

/// <summary>The four lists of a banner's language-specific pictures: Chinese, traditional Chinese and Korean
/// each show their own; every other language shows the English list.</summary>
public static class LanguageArt
{
    public static void Show(Globalizer.LanguageType language, IEnumerable<SceneObject> chinese, IEnumerable<SceneObject> traditionalChinese,
        IEnumerable<SceneObject> english, IEnumerable<SceneObject> korean)
    {
        var shown = language switch
        {
            Globalizer.LanguageType.Chinese => 0,
            Globalizer.LanguageType.TraditionalChinese => 1,
            Globalizer.LanguageType.Korean => 3,
            _ => 2,
        };
        var lists = new[] { chinese, traditionalChinese, english, korean };
        for (var i = 0; i < lists.Length; i++)
        {
            foreach (var picture in lists[i])
            {
                picture.SetActive(i == shown);
            }
        }
    }
}
