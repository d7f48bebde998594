using Engine.Runtime;

namespace Kelmo.Globalization;

/// <summary>
/// Holds one child element per language, each named with the language's suffix ("Title_en",
/// "Title_cn"). When created it shows the children whose name ends with the current suffix and
/// hides the others, falling back to the English ones when no child has the current suffix; the
/// last child shown is the selected one.
/// </summary>
public sealed class GlobalizationUISelector : Component
{
    private const string EnglishSuffix = "_en";

    private SceneObject? _selectedGameObject;

    /// <summary>The child shown for the current language, or none.</summary>
    public SceneObject? Selected => _selectedGameObject;

    /// <summary>The component of type <typeparamref name="T"/> on the selected child; none when no child is selected.</summary>
    public T? GetUICompoment<T>() where T : class => _selectedGameObject?.GetComponent<T>();

    protected override void OnCreate()
    {
        var suffix = Globalizer.Instance?.GetCurLanguageSuffix() ?? EnglishSuffix;
        if (!ShowSuffix(suffix))
        {
            ShowSuffix(EnglishSuffix);
        }
    }

    /// <summary>Shows the children named with <paramref name="suffix"/>, hides the rest; true when one was shown.</summary>
    private bool ShowSuffix(string suffix)
    {
        _selectedGameObject = null;
        foreach (var child in Object.Children.ToArray())
        {
            var shown = child.Name.EndsWith(suffix, StringComparison.Ordinal);
            child.SetActive(shown);
            if (shown)
            {
                _selectedGameObject = child;
            }
        }

        return _selectedGameObject is not null;
    }
}
