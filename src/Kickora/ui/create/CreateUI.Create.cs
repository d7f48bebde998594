using System.Globalization;
using Engine.Runtime;
using Engine.Ui;
using Kelmo;
using Kelmo.SDK;

namespace Kickora;

// The create press: the name checks, the career tables, the registration and, for a rebirth, what the
// retired driver hands on.
public sealed partial class CreateUI
{
    /// <summary>Said when the career tables did not load.</summary>
    public static string LoadFailedTip => Lang.Get(LangID.TheGameDataCouldNot);

    /// <summary>Said when the new career could not be set up.</summary>
    public static string RegistFailedTip => Lang.Get(LangID.TheCareerCouldNotBe);

    private void OnCreateClick()
    {
        if (_busy)
        {
            return;
        }

        var name = nameInputField.Value.Trim();
        username = name;
        var country = nationalGroup.GetCountryId();
        EngineLog.Info("OnCreate: " + name + " " + selectedPortraitId + " " + selectedRoleId + " " + country);
        if (NameCheck.Refusal(name, UiSystem.For(World).Fonts) is { } refusal)
        {
            ErrorTips.Show(refusal);
            return;
        }

        _busy = true;
        Screens.Open(ScreenIds.NetworkDelayUI, new NetworkDelayProperties(false, false));
        var data = Properties?.data;
        var portrait = selectedPortraitId;
        var role = selectedRoleId;
        StartRoutine(async () =>
        {
            var loaded = false;
            await GameManager.Instance.StartLoadSpecificCoroutine(PlayModelType.Player, GameConst.NEW_CONFIG_VER, () => loaded = true).Completion;
            if (!loaded)
            {
                Fail(LoadFailedTip, registered: false);
                return;
            }

            try
            {
                GameManager.Instance.Regist(name, portrait.ToString(CultureInfo.InvariantCulture), role, country);
                if (data is not null)
                {
                    CareerLife.InheritFrom(data);
                }
            }
            catch (Exception e)
            {
                EngineLog.Error("The new career could not be set up: " + e.Message);
                Fail(RegistFailedTip, registered: true);
                return;
            }

            AppEventManager.Instance?.EnterGame(
                User.Instance.GetID().ToString(CultureInfo.InvariantCulture), name, role, 0,
                new Dictionary<string, object> { ["country"] = country, ["portrait"] = portrait });
            _busy = false;
            Screens.Close(ScreenIds.NetworkDelayUI);
        });
    }

    // A create that failed frees the screen from the busy overlay and says why; a half-built world is emptied.
    private void Fail(string tip, bool registered)
    {
        if (registered)
        {
            GameManager.Instance.Logout();
        }

        _busy = false;
        Screens.Close(ScreenIds.NetworkDelayUI);
        ErrorTips.Show(tip);
        if (registered)
        {
            // The registration may have asked for this screen to close already: the player stays on it.
            Screens.Open(ScreenIds.CreateUI, Properties!);
        }
    }
}
