/*
 * Tests logging out and unbinding against a local test server and a world taken through the whole
 * startup. The constructor prepares the server's answers, puts a bound account on the device,
 * waits for loading to finish and writes a save file, so each test begins signed in with something
 * to lose. A test then chooses whether uploads succeed, starts a flow on the account section,
 * confirms its question and waits for an outcome. The results are read from the account and
 * binding state, the save file, the requests the server received and the screens that were opened.
 */
using Kelmo;
using Kelmo.SDK;
using Kickora.Tests.Sdk;

namespace Kickora.Tests.Ui;

/// <summary>The settings screen's account section on a device with a bound account: the saves go to the
/// cloud before the account leaves the device, and a failed upload keeps everything.</summary>
public sealed class UserSetAccountTests : IDisposable
{
    private const AccountServiceManager.AccountServiceType Local = AccountServiceManager.AccountServiceType.Local;
    private const string Unbind = "/Account/Google/Unbind";

    private readonly MakerTestServer _server = new();
    private readonly ScreenWorld _road;
    private readonly UserSetAccount _section;
    private int _closed;

    public UserSetAccountTests()
    {
        // These answers are in place before the world is made, because its startup already talks
        // to the server.
        _server.Answer(SDKCheckChineseIp.Path, "{\"ip\":\"203.0.113.5\",\"is_chinese_ip\":false}");
        _server.Answer("/Account/Session/Check", "{\"State\":0}");
        _server.Answer("/Account/Google/CheckBind", "{\"State\":0}");
        _server.Answer(Unbind, "{\"State\":0}");
        // The cloud holds nothing of this account yet.
        _server.AnswerStatus(CloudStorage.LoadPath, CloudStorage.NoSuchFileStatus);
        _road = ScreenWorld.OverStartupRoad(privacyAccepted: true, servers: () =>
        {
            _server.Serve();
            // The server has to be serving before its base address is handed to the cloud storage
            // setting.
            Kelmo.Environment.SetValue(CloudStorage.ServerKey, _server.BaseUrl);
            // Account, session and third-party binding share the id "acc-1", so startup finds one
            // account that is signed in and bound to a single service.
            AccountServiceManager.Instance!.SaveAccountAndDeviceId(Local, "acc-1", "dev-1");
            AccountServiceManager.Instance.SetSession(Local, "s-1");
            ThirdAccountManager.BindThirdAccount(ThirdLoginType.Google, "u-1", "Ann", "acc-1", null);
        });
        _road.UntilLoaded();
        // A career slot, written to the device by the next frame's autosave.
        RecordManager.Instance.CreateNewChar();
        _road.Ui.Step();
        // Saving goes through a write queue, so the queue is emptied before the file is looked
        // for; otherwise the file might not be there yet.
        Engine.Platform.FileWriteQueue.Flush();
        Assert.True(File.Exists(SaveConfigFile));
        // The callback counts how often the section asks its screen to close: once after a log
        // out, not at all when the account stays.
        _section = new UserSetAccount(inGame: false, () => _closed++);
    }

    public void Dispose()
    {
        // The world goes first, while the server it talks to is still there.
        _road.Dispose();
        _server.Dispose();
    }

    /// <summary>
    /// Sets both upload paths alike, whichever the flow uses. A failing upload is a dropped
    /// connection, not an answer with an error state.
    /// </summary>
    private void Uploads(bool answer)
    {
        foreach (var path in new[] { CloudStorage.SavePath, CloudStorage.SaveZipPath })
        {
            if (answer)
            {
                _server.Answer(path, "{\"state\":0}");
            }
            else
            {
                _server.Drop(path);
            }
        }
    }

    private string SaveConfigFile => Path.Combine(_road.DataFolder, "GameSave", "SaveConfig.json");

    private int UploadCount => _server.To(CloudStorage.SavePath).Length + _server.To(CloudStorage.SaveZipPath).Length;

    /// <summary>
    /// Steps once so that the question has opened, then runs its confirm action on the main thread
    /// instead of pressing the button. The returned 0 is just there because the call expects a
    /// value.
    /// </summary>
    private void Confirm()
    {
        _road.Ui.Step();
        _road.Framework.OnMainThread(() =>
        {
            _road.LastOpened<SecondaryConfirmationProperties>(ScreenIds.SecondaryConfirmationUI).confirmAction!();
            return 0;
        });
    }

    /// <summary>
    /// Looks through all screens asked for so far, so the failure tip is found even if it has
    /// already gone again.
    /// </summary>
    private bool UploadFailureShown => _road.Requests.Any(o => o.Properties is TipProperties { message1: "System error.-30004" });

    /// <summary>
    /// Waits for the outcome first and for idleness second. The section is also idle before a flow
    /// starts, so idleness alone could be met too early; the second wait keeps the checks from
    /// reading a half-finished flow.
    /// </summary>
    private void UntilEnded(Func<bool> outcome)
    {
        _road.Until("the flow has an outcome", outcome);
        _road.Until("the section is idle", () => _section.CurLoginType == ThirdLoginType.None && !_road.IsShown(ScreenIds.NetworkDelayUI));
    }

    [Fact]
    public void Logging_out_uploads_the_saves_first_and_then_leaves_nothing_of_the_account_on_the_device()
    {
        Uploads(answer: true);

        _section.OnBtnLogOut();
        Confirm();
        _road.Until("the loading screen is asked for", () => _road.CountOpened(ScreenIds.LoadingUI) == 1);
        _road.Ui.Step();

        Assert.True(UploadCount > 0);
        Assert.Equal(1, _closed);
        Assert.False(AccountServiceManager.Instance!.IsLogined(Local));
        Assert.False(ThirdAccountManager.IsBinded(ThirdLoginType.Google));
        Assert.False(File.Exists(SaveConfigFile));
        // Logging out removes the binding from the device without asking the server to unbind, so
        // the same sign-in can still lead back to the account.
        Assert.Empty(_server.To(Unbind));
        Assert.True(_road.SignInShown);
    }

    [Fact]
    public void A_log_out_whose_upload_fails_keeps_the_account_the_binding_and_the_saves()
    {
        Uploads(answer: false);

        _section.OnBtnLogOut();
        Confirm();
        // The dropped upload must stop the flow before anything is removed, which is what shows
        // that the upload comes ahead of the clearing.
        UntilEnded(() => UploadFailureShown);

        Assert.Equal(0, _closed);
        Assert.True(AccountServiceManager.Instance!.IsLogined(Local));
        Assert.True(ThirdAccountManager.IsBinded(ThirdLoginType.Google));
        Assert.True(File.Exists(SaveConfigFile));
        Assert.Equal(0, _road.CountOpened(ScreenIds.LoadingUI));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Unbinding_the_last_sign_in_keeps_the_account_and_the_saves_on_the_device_as_its_question_says(bool uploadsAnswer)
    {
        // Runs with working and with failing uploads and expects the same end both times, as
        // unbinding leaves the saves on the device and does not depend on an upload.
        Uploads(uploadsAnswer);

        _section.OnThirdBtnImpl(ThirdLoginType.Google);
        _road.Ui.Step();
        // Google is the single binding, so the question has to be the one for removing the last
        // sign-in.
        Assert.Equal(Lang.Get(LangID.UnBindAllTip), _road.LastOpened<SecondaryConfirmationProperties>(ScreenIds.SecondaryConfirmationUI).description);
        Confirm();
        UntilEnded(() => !ThirdAccountManager.IsBinded(ThirdLoginType.Google));

        // Unlike logging out, unbinding does reach the server, and exactly once.
        Assert.Single(_server.To(Unbind));
        Assert.True(AccountServiceManager.Instance!.IsLogined(Local));
        Assert.Equal("acc-1", AccountServiceManager.Instance.GetAccountId(Local));
        Assert.True(File.Exists(SaveConfigFile));
        Assert.NotEmpty(RecordManager.Instance.GetRecords());
        Assert.Equal(0, _closed);
        Assert.Equal(0, _road.CountOpened(ScreenIds.LoadingUI));
    }

    [Fact]
    public void The_log_out_question_says_the_saves_leave_the_device_and_cancel_keeps_everything()
    {
        _section.OnBtnLogOut();
        _road.Ui.Step();
        var question = _road.LastOpened<SecondaryConfirmationProperties>(ScreenIds.SecondaryConfirmationUI);

        Assert.Equal(SecondaryConfirmationProperties.Type.Normal, question.type);
        Assert.Equal(Lang.Get(LangID.LogoutTip), question.description);
        question.cancelAction?.Invoke();
        _road.Ui.Step();
        // Cancelling must leave the server without any upload request, besides keeping the account
        // and the save file.
        Assert.Equal(0, UploadCount);
        Assert.True(AccountServiceManager.Instance!.IsLogined(Local));
        Assert.True(File.Exists(SaveConfigFile));
    }
}
