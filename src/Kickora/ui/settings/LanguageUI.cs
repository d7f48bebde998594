using Engine.Platform;
using Engine.Runtime;
using Engine.Ui;
using Kelmo;
using Kelmo.Globalization;

namespace Kickora;

/// <summary>
/// The language choice: one chip per supported language, the current one on. Confirming stores the choice
/// (the preference "language", read when the game starts) and, after a notice that says so, starts the game
/// again, which comes up in that language; closing stores nothing.
/// </summary>
public sealed class LanguageUI : APanelController
{
    public static string Title => Lang.Get(LangID.Language);

    private readonly List<LanguageToggle> _list = [];
    private ToggleGroup _group = null!;
    private SceneObject _grid = null!;

    public ButtonView confirmBtn { get; private set; } = null!;

    public ButtonView closeBtn { get; private set; } = null!;

    /// <summary>The language rows, one per supported language.</summary>
    public IReadOnlyList<LanguageToggle> List => _list;

    /// <summary>The language chosen: the one in use when the screen shows (0 when no row stands for it),
    /// then the last one a row reported.</summary>
    public int languageId { get; private set; }

    public override bool OnBackKey()
    {
        OnClose();
        return true;
    }

    protected override void Build()
    {
        var dialog = DialogLook.Build(this, Title, true);
        closeBtn = dialog.Close!;
        _grid = Design.ChipGrid(dialog.Body, 2, "List");
        _group = _grid.AddComponent(new ToggleGroup());
        confirmBtn = Design.PrimaryButton(dialog.Buttons, Lang.Get(LangID.Confirm), "confirmBtn");
    }

    protected override void OnPropertiesSet()
    {
        FillRows();
        var t = Globalizer.Instance?.GetCurLanguageType() ?? Globalizer.LanguageType.English;
        EngineLog.Info("Lang: " + (int)t);
        var current = t == Globalizer.LanguageType.None ? (int)Globalizer.LanguageType.Chinese : (int)t;
        foreach (var row in _list)
        {
            if (row.Id == current)
            {
                // A row already on does not report again. The choice starts at the language in use, so
                // confirming without touching a row keeps it instead of storing "none".
                row.toggle.IsOn = true;
                languageId = current;
            }
        }
    }

    protected override void AddListeners()
    {
        Listen(confirmBtn.OnClick, OnConfirm);
        Listen(closeBtn.OnClick, OnClose);
        On(EventNames.LanguageSelect, args => languageId = Convert.ToInt32(args[0], System.Globalization.CultureInfo.InvariantCulture));
    }

    // The rows follow the supported-language table, made once it is known.
    private void FillRows()
    {
        if (_list.Count > 0 || Globalizer.Instance is not { } globalizer)
        {
            return;
        }

        foreach (var language in globalizer.SupportLanguages.DistinctBy(l => l.Type))
        {
            _list.Add(LanguageToggle.Create(_grid, _group, (int)language.Type, language.Desc));
        }
    }

    private void OnConfirm()
    {
        EngineLog.Info("set language = " + languageId);
        Prefs.SetInt(Globalizer.LanguagePreferenceKey, languageId);
        Prefs.Save();
        // The notice says the game starts again; its confirm ends the run and the game comes back by itself in the
        // language chosen.
        Screens.Open(ScreenIds.SecondaryConfirmationUI, new SecondaryConfirmationProperties((int)LangID.ChangeLanguageSuccess, () =>
        {
            EngineLog.Info("OnConfirm:  Quit Game");
            App.Restart();
        }, SecondaryConfirmationProperties.Type.NoCancel));
    }

    private static void OnClose() => Screens.Close(ScreenIds.LanguageUI);
}
