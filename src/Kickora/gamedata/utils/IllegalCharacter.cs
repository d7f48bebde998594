using Kelmo.Globalization;

namespace Kickora;

/// <summary>
/// The check of a driver name typed at career creation: an outside moderation verdict (mainland
/// build), a banned-word list, and no blanks, digits, punctuation or symbols. The international build
/// accepts every name.
/// </summary>
public static class IllegalCharacter
{
    private static readonly Dictionary<int, string> _illegalDic = [];

    /// <summary>
    /// The outside moderation check of a lower-cased name: false when the service rejects it, true when
    /// it accepts it, none when the check failed or there is no service (the name then goes on to the
    /// local checks). Set by the platform services.
    /// </summary>
    public static Func<string, bool?>? VerifyUsername { get; set; }

    /// <summary>Fills the banned-word list from a comma-separated text (nothing in English); a later word with an equal hash is dropped.</summary>
    public static void Init(string text)
    {
        if (GlobalizationResource.CurrentLanguage() == Globalizer.LanguageType.English)
        {
            return;
        }

        foreach (var piece in text.Split(',', StringSplitOptions.RemoveEmptyEntries))
        {
            var word = piece.ToLowerInvariant();
            _illegalDic.TryAdd(GetHashCode(word), word);
        }
    }

    /// <summary>True when the name is acceptable (despite the name of the operation).</summary>
    public static bool IsStringContainIllegalCharacter(string str)
    {
        if (InternationalLogic.IsInternationalVersion())
        {
            return true;
        }

        str = str.ToLowerInvariant();
        if (VerifyUsername?.Invoke(str) == false || !IsStringLegal(str))
        {
            return false;
        }

        foreach (var c in str)
        {
            if (char.IsWhiteSpace(c) || char.IsPunctuation(c) || char.IsNumber(c) || char.IsSeparator(c) || char.IsSymbol(c))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>True when the lower-cased text neither is nor contains a banned word.</summary>
    public static bool IsStringLegal(string str)
    {
        str = str.ToLowerInvariant();
        if (_illegalDic.ContainsKey(GetHashCode(str)))
        {
            return false;
        }

        foreach (var word in _illegalDic.Values)
        {
            if (str.Contains(word, StringComparison.Ordinal))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>A text's hash, stable across runs; 0 for none.</summary>
    public static int GetHashCode(string? obj)
    {
        if (obj is null)
        {
            return 0;
        }

        // FNV-1a over the UTF-16 units: the runtime's string hash changes from run to run.
        var hash = 2166136261u;
        foreach (var c in obj)
        {
            hash = (hash ^ c) * 16777619u;
        }

        return unchecked((int)hash);
    }

    /// <summary>Empties the banned-word list (tests).</summary>
    internal static void Clear() => _illegalDic.Clear();
}
