using System.Text;
using Engine.Runtime;
using Kelmo;
using Kelmo.SDK;
using Kickora.Tests.Framework;
using Kickora.Tests.Sdk;

namespace Kickora.Tests.Ui;

/// <summary>The screen world over the start-up road.</summary>
public sealed partial class ScreenWorld
{
    public const string LocalService = "local://maker";

    /// <summary>The language texts the road shows, numbered as the game's table numbers them.</summary>
    public static readonly (int Id, string Name, string Text)[] RoadTexts =
    [
        (2001, "ErrorSystemError", "System error."),
        (3030, "GuestPreReminder", "Guest: {min} min left."),
        (3031, "GuestTimeUsed", "Guest time used up."),
        (3032, "UnadultTimeUesed", "Minor time used up."),
        (3033, "UnadultLimitDuration", "Minors may not play now."),
        (3034, "GuestLoginTips", "Playing as a guest."),
        (3035, "UnadultLoginTips", "Minors have limited time."),
        (3040, "RequireNetworkError", "Network error."),
        (3057, "LangTips", "Notice"),
        (3163, "PrivacyPolicy", "Privacy Policy"),
        (3164, "UserAgreement", "User Agreement"),
        (3165, "AgeAppropriateTips", "Ages 12+"),
        (4003, "ChineseIp", "Not in your region."),
        (5201, "SessionExpired1", "Session expired: delete local data?"),
        (5202, "SessionExpired2", "Session expired: keep local data?"),
        (5203, "AlreadyBind", "Already linked."),
        (5205, "UnBindAllTip", "Unlink all: your progress stays here."),
        (5206, "NoBindTip", "No linked account."),
        (5207, "LogoutTip", "Sign out: the saves leave this device."),
        (5208, "CloudCareerUnread", "Cloud career not loaded: retry or play offline."),
        (5209, "RetryCaption", "Try again"),
        (5210, "PlayOfflineCaption", "Offline"),
        (5250, "ErrorNetWork", "Network error. Try later."),
    ];

    /// <summary>
    /// The start-up road as the desktop runs it, headless: the framework, the platform services with the
    /// game's start-up hooks, and the game's own screens, over an assets folder of its own (a small language
    /// table, every other start-up table empty). The maker's service answers in process unless a test points
    /// the servers elsewhere before the first frame. Every screen the road asks for is recorded.
    /// </summary>
    /// <param name="copyFrom">A data folder of an earlier run to start from (a returning player).</param>
    /// <param name="privacyAccepted">Whether the privacy terms count as accepted before the start.</param>
    /// <param name="servers">Sets the server addresses before the first frame (default: the in-process service).</param>
    public static ScreenWorld OverStartupRoad(string? copyFrom = null, bool privacyAccepted = false, Action? servers = null)
    {
        var framework = SdkWorld.Create(
            prepare: folder =>
            {
                // The language table of an earlier world stays loaded unless it is dropped.
                ConfigManger.Instance.RemoveAll();
                Engine.Platform.Resources.ClearCache();
                if (copyFrom is not null)
                {
                    CopyFolder(copyFrom, folder);
                }

                WriteTables(Path.Combine(folder, "sdk-assets"));
            },
            scene: AddScreens,
            privacyAccepted: privacyAccepted);
        Kelmo.Environment.SetValue("channel_id", "kickora_desktop_oversea");
        Kelmo.Environment.SetValue("enable_anti_addiction", false);
        foreach (var key in new[] { MakerServers.CheckServerKey, MakerServers.ContentServerKey, "storage_server_url", "wallet_server_url", "log_upload_url" })
        {
            Kelmo.Environment.SetValue(key, LocalService);
        }

        servers?.Invoke();
        MakerServiceHook.InitOnRuntime();
        var world = new ScreenWorld(framework);
        world._undo.Insert(0, () =>
        {
            framework.Dispose();
            ConfigManger.Instance.RemoveAll();
            Engine.Platform.Resources.ClearCache();
        });
        return world;
    }

    public string DataFolder => Framework.DataFolder;

    public LoadingUI Loading => Controller.UIFrame?.GetScreenById(ScreenIds.LoadingUI) as LoadingUI
        ?? throw new InvalidOperationException("the loading screen is not made yet");

    private bool LoadingDone => Controller.UIFrame?.GetScreenById(ScreenIds.LoadingUI) is LoadingUI { IsLoadCompleted: true };

    /// <summary>Runs the road to its end (accepting the terms when asked) and says whether the play button shows.</summary>
    public void RunToButtons()
    {
        Until("the road asks or ends", () => LoadingDone || IsShown(ScreenIds.UserPrivacyUI));
        if (!LoadingDone)
        {
            AcceptTerms();
        }

        UntilLoaded();
    }

    /// <summary>Waits for the question that the cloud career could not be loaded, and gives its dialog.</summary>
    public SecondaryConfirmationUI CloudQuestion()
    {
        Until("the cloud career question", () => _requests.LastOrDefault().Properties is SecondaryConfirmationProperties { confirmCaption: not null }
            && IsShown(ScreenIds.SecondaryConfirmationUI));
        var dialog = (SecondaryConfirmationUI)Controller.UIFrame!.GetScreenById(ScreenIds.SecondaryConfirmationUI)!;
        Assert.Equal("Cloud career not loaded: retry or play offline.", dialog.desText.Value);
        return dialog;
    }

    public void UntilLoaded() => Until("loading ends", () => LoadingDone);

    public void AcceptTerms() =>
        Press((IUIScreenController)Controller.UIFrame!.WindowLayer!.GetScreenById(ScreenIds.UserPrivacyUI)!, "Dialog/Frame/Buttons/confirmBtn");

    public bool PlayShown => Loading.Object.Find("Actions/playerBtn")!.ActiveInHierarchy;

    public bool SignInShown => Loading.Object.Find("Actions/OverseaLoginBtns/googleBtn")!.ActiveInHierarchy;

    /// <summary>Saves the preferences and copies the data folder aside, for a later run to start from.</summary>
    public string KeepDataFolder()
    {
        Engine.Platform.Prefs.Save();
        // Saves and preferences reach the disk through the background writer.
        Engine.Platform.FileWriteQueue.Flush();
        var copy = Path.Combine(Path.GetTempPath(), "kickora-tests", Guid.NewGuid().ToString("N"));
        CopyFolder(DataFolder, copy);
        return copy;
    }

    /// <summary>Every start-up table, empty, and the language table with <see cref="RoadTexts"/>.</summary>
    private static void WriteTables(string assets)
    {
        var text = new StringBuilder("id,Name,Lang\n");
        foreach (var (id, name, value) in RoadTexts)
        {
            text.Append(id).Append(',').Append(name).Append(',').Append(value).Append('\n');
        }

        foreach (var table in GameManager.StartupTables)
        {
            if (table.Binary)
            {
                Write(assets, table.Name, BinaryConfigWriter.Write(Array.Empty<ClubConfig>()));
            }
            else
            {
                WriteCsv(assets, table.Name, "id\n");
            }
        }

        WriteCsv(assets, "cfg_loading_bg", "id,Country,BG\n");
        WriteCsv(assets, "cfg_lang", text.ToString());
    }

    private static void WriteCsv(string assets, string name, string text) =>
        Write(assets, name, DesEncryptor.Encrypt(Encoding.UTF8.GetBytes(text), DesEncryptor.DEFAULT_KEY));

    private static void Write(string assets, string name, byte[] bytes)
    {
        var file = Path.Combine(assets, "config", name);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllBytes(file, bytes);
    }

    private static void CopyFolder(string from, string to)
    {
        // The running service's lock file stays behind: it belongs to that run; so does a write under way.
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories).Where(f => !f.EndsWith(".lock", StringComparison.Ordinal) && !f.EndsWith(".tmp", StringComparison.Ordinal)))
        {
            var target = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target, overwrite: true);
        }
    }
}
