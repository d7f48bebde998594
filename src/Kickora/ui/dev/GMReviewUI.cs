using Engine.Runtime;
using Engine.Ui;
using Kelmo;

namespace Kickora;

/// <summary>
/// The review-mode entry of a developer build: with the review access code it leaves a new save slot holding a
/// retired placeholder driver and unlocks coach play. The code is compared exactly and never shown or logged.
/// </summary>
public sealed class GMReviewUI : DeveloperPanel
{
    /// <summary>The name of the placeholder driver the review flow registers.</summary>
    public const string PlaceholderName = "指令专用球员";

    /// <summary>The table version the review flow loads.</summary>
    public const int ReviewTableVersion = 202402;

    internal InputField InputText { get; private set; } = null!;

    internal ButtonView CloseBtn { get; private set; } = null!;

    public ButtonView okBtn { get; private set; } = null!;

    /// <summary>Whether a review flow is running (a second OK press then does nothing).</summary>
    public bool IsRunning { get; private set; }

    public string GetInputString() => InputText.Value;

    protected override void Build()
    {
        // A developer build's tool: its words stay English in every language, as the developer screens' do.
        var dialog = DialogLook.Build(this, "Review mode", withClose: true);
        Design.Paragraph(dialog.Body, "Enter the review access code.", TextStyle.Body, TextTone.Secondary, Alignment.UpperCenter, "Explain");
        InputText = Design.TextInput(dialog.Body, "Access code", name: "InputText");
        okBtn = Design.PrimaryButton(dialog.Buttons, "OK", "okBtn");
        CloseBtn = dialog.Close!;
    }

    protected override void Wire()
    {
        Listen(CloseBtn.OnClick, Close);
        Listen(okBtn.OnClick, OnOk);
    }

    private void OnOk()
    {
        if (IsRunning)
        {
            return;
        }

        if (!string.Equals(InputText.Value, DeveloperTools.ReviewCode, StringComparison.Ordinal))
        {
            ErrorTips.Show("Failure！");
            Close();
            return;
        }

        IsRunning = true;
        var started = false;
        var load = GameManager.Instance.StartLoadSpecificCoroutine(PlayModelType.Coach, ReviewTableVersion, () =>
        {
            started = true;
            _ = Review();
        });
        // A load that fails never calls back: the flow ends with it, and OK may be pressed again.
        StartRoutine(async () =>
        {
            while (load.IsRunning)
            {
                await Wait.NextFrame();
            }

            if (!started)
            {
                IsRunning = false;
            }
        });
    }

    private async System.Threading.Tasks.Task Review()
    {
        try
        {
            var manager = GameManager.Instance;
            manager.InitManager();
            LeagueManager.Instance.InitLeaguesSeason();
            var id = RecordManager.Instance.CreateNewChar();
            User.Instance.RegistByGM(id, PlaceholderName, "1", 1, 1);
            User.Instance.Model!.IsRetire = true;
            GameTime.SetTime(GameConst.RETIRE_DAY_TICK[GameManager.Csv_Version]);
            RecordManager.Instance.SaveUnlockCoach();
            await RecordManager.Instance.SaveRecordImpl();
            manager.Logout();
            EventManager.Instance?.Dispatch(EventNames.PrivacyConfirm);
            ErrorTips.Show(DevUI.SuccessTip);
            Close();
        }
        catch (Exception e)
        {
            // The rest of the flow does not run; the screen stays open.
            EngineLog.Exception(e, "GMReviewUI");
        }
        finally
        {
            IsRunning = false;
        }
    }
}
