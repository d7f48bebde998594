using Engine.Platform;
using Engine.Runtime;

namespace Kelmo.Globalization;

/// <summary>
/// Localisation: the supported languages, the current language, and text references "$$" + n,
/// which name data row n (from 1, in file order) of the current language's text table and resolve
/// to its second cell. The current language is chosen when the service is created: the language
/// stored under the preference "language" by the language screen when it is supported, otherwise
/// English whenever the table offers it.
/// </summary>
public sealed partial class Globalizer : KelmoSingleton<Globalizer>
{
    public const string SUPPORT_LANGUAGE_CONFIG_PATH = "config/cfg_support_lang";
    public const string GLOBALIZATION_CONFIG_PATH = "config/cfg_globalization";

    /// <summary>The preference under which the language screen stores the chosen language type.</summary>
    public const string LanguagePreferenceKey = "language";

    public const string EnglishSuffix = "_en";
    private const string ReferenceMarker = "$$";

    private readonly List<Language> _supportLanguageList = [];
    private Language? _curLanguage;
    private Config.DataTable? _globalizationConfigTable;

    public IReadOnlyList<Language> SupportLanguages => _supportLanguageList;

    /// <summary>A table cell through the running service; the cell unchanged while there is none (before start-up).</summary>
    public static string Resolve(string text) => Instance is { } service ? service.GetGlobalizationText(text) : text;

    /// <summary>The text of a reference "$$" + n in the current language; any other text, and a reference outside the table, unchanged.</summary>
    public string GetGlobalizationText(string text)
    {
        if (!TryParseReference(text, out var n))
        {
            return text;
        }

        var table = GetGlobalizationConfigTable();
        return n >= 1 && n <= table.getRowCount() ? table.getDataRow(n - 1).GetString(1) : text;
    }

    public LanguageType GetCurLanguageType() => _curLanguage?.Type ?? LanguageType.English;

    public string GetCurLanguageSuffix() => _curLanguage?.Suffix ?? EnglishSuffix;

    public string GetEnglishSuffix() => EnglishSuffix;

    /// <summary>True for the international build: the environment's "channel_id" names "google_play" or "oversea".</summary>
    public bool IsInternationalVersion()
    {
        var channel = Environment.GetValue("channel_id", "unknown") ?? "unknown";
        return channel.Contains("google_play", StringComparison.Ordinal) || channel.Contains("oversea", StringComparison.Ordinal);
    }

    /// <summary>Makes the language of that type current (the last listed one of the type); a type the
    /// list lacks leaves the current language, or the default one when there is none yet.</summary>
    public void SetLanguage(LanguageType languageType)
    {
        EngineLog.Info("Set Language: " + languageType);
        foreach (var language in _supportLanguageList)
        {
            if (language.Type == languageType)
            {
                _curLanguage = language;
            }
        }

        _curLanguage ??= GetDefaultLanguage();
    }

    /// <summary>The first language marked default, else the first language.</summary>
    public Language GetDefaultLanguage() =>
        _supportLanguageList.Find(static l => l.Default) ?? _supportLanguageList[0];

    /// <summary>Reads the supported-language table: its ready rows, or English alone when there are none.</summary>
    public void LoadSupportLanguage()
    {
        _supportLanguageList.Clear();
        var table = Config.CSVService.LoadTableFromFile(SUPPORT_LANGUAGE_CONFIG_PATH);
        for (var i = 0; i < table.getRowCount(); i++)
        {
            var row = table.getDataRow(i);
            if (row.GetString("ready") != "1")
            {
                continue;
            }

            _supportLanguageList.Add(new Language
            {
                Type = (LanguageType)row.GetInt32("id"),
                Suffix = row.GetString("suffix"),
                Desc = row.GetString("desc"),
                Default = row.GetString("default") == "1",
            });
        }

        if (_supportLanguageList.Count == 0)
        {
            _supportLanguageList.Add(new Language { Type = LanguageType.English, Suffix = EnglishSuffix, Desc = "English", Default = true });
        }
    }

    /// <summary>The current language's text table, loaded on first use and kept for the run.</summary>
    public Config.DataTable GetGlobalizationConfigTable() =>
        _globalizationConfigTable ??= Config.CSVService.LoadTableFromFile(GLOBALIZATION_CONFIG_PATH + GetCurLanguageSuffix());

    /// <summary>Chooses the language by the system language code.</summary>
    public void SetLanguageFromSystem()
    {
        var code = Platform.GetSystemLanguage().ToLowerInvariant();
        EngineLog.Info("System Language: " + code);
        EngineLog.Info("Country Code1: " + Platform.GetSimCountryCode());
        EngineLog.Info("Country Code2: " + Platform.GetCountryCode());
        SetLanguage(LanguageOfSystemCode(code));
    }

    /// <summary>The language a system language code (lower case, "zh-hant-tw" and the like) stands for.</summary>
    public LanguageType LanguageOfSystemCode(string code)
    {
        if (code.StartsWith("en", StringComparison.Ordinal))
        {
            return LanguageType.English;
        }

        if (code.StartsWith("zh", StringComparison.Ordinal))
        {
            var pieces = code.Split('-');
            return pieces.Length >= 2 && pieces[1] == "hant" ? LanguageType.TraditionalChinese : LanguageType.Chinese;
        }

        (string Prefix, LanguageType Type)[] byPrefix =
        [
            ("ko-", LanguageType.Korean), ("id-", LanguageType.Indonesian), ("ja-", LanguageType.Japanese),
            ("es-", LanguageType.Spanish), ("pt-", LanguageType.Portuguese), ("tr-", LanguageType.Turkish),
            ("th-", LanguageType.Thailand),
        ];
        foreach (var (prefix, type) in byPrefix)
        {
            if (code.StartsWith(prefix, StringComparison.Ordinal))
            {
                return type;
            }
        }

        return GetDefaultLanguage().Type;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        LoadSupportLanguage();
        var international = IsInternationalVersion();
        EngineLog.Info("IsInternationalVersion" + (international ? "True" : "False"));

        var chosen = StoredChoice();
        if (chosen is { } stored)
        {
            SetLanguage(stored);
            return;
        }

        if (!international)
        {
            // The mainland build used to store Chinese here; that value would now read as the
            // player's own choice on the next start, so nothing is stored at start-up.
            SetLanguage(LanguageType.Chinese);
        }

        SetLanguage(LanguageType.English);
    }

    /// <summary>The language the player chose on the language screen, when it is one of the supported ones.</summary>
    private LanguageType? StoredChoice()
    {
        if (!Prefs.HasKey(LanguagePreferenceKey))
        {
            return null;
        }

        var type = (LanguageType)Prefs.GetInt(LanguagePreferenceKey);
        return _supportLanguageList.Exists(l => l.Type == type) ? type : null;
    }

    private static bool TryParseReference(string text, out int n)
    {
        n = 0;
        return text.StartsWith(ReferenceMarker, StringComparison.Ordinal)
            && int.TryParse(text.AsSpan(ReferenceMarker.Length), System.Globalization.NumberStyles.Integer,
                System.Globalization.CultureInfo.InvariantCulture, out n);
    }
}
