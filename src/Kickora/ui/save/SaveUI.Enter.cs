using Engine.Runtime;
using Kelmo;

namespace Kickora;

// Entering and deleting the career shown.
public sealed partial class SaveUI
{
    /// <summary>Said when the career tables did not load.</summary>
    public static string LoadFailedTip => Lang.Get(LangID.TheGameDataCouldNot2);

    /// <summary>Said when a save was read but could not be opened.</summary>
    public static string EnterFailedTip => Lang.Get(LangID.ThisCareerCouldNotBe);

    private void OnEnter()
    {
        if (_busy || !IsLoaded || RecordManager.Instance.GetPlayerMiniSaveData(_showRecordId) is not { } mini)
        {
            return;
        }

        UISound.Play(SoundId.START_BTN);
        _busy = true;
        Refresh();
        Screens.Open(ScreenIds.NetworkDelayUI, new NetworkDelayProperties(false, false));
        var id = _showRecordId;
        var version = PlayModel.Type == PlayModelType.Player ? mini.Version : 0;
        StartRoutine(async () =>
        {
            var loaded = false;
            await GameManager.Instance.StartLoadSpecificCoroutine(PlayModel.Type, version, () => loaded = true).Completion;
            if (!loaded)
            {
                Failed(LoadFailedTip, entered: false);
                return;
            }

            if (PlayModel.Type != PlayModelType.Player || id >= SaveScroller.CoachIdStart)
            {
                Done();
                return;
            }

            try
            {
                await GameManager.Instance.Login(id);
            }
            catch (NetworkException e)
            {
                EngineLog.Error("Career " + id + " could not be read: " + e.Message);
                Failed(Lang.Get(LangID.ErrorNetWork), entered: true);
                return;
            }
            catch (Exception e)
            {
                EngineLog.Error("Career " + id + " could not be opened: " + e.Message);
                Failed(EnterFailedTip, entered: true);
                return;
            }

            Screens.Close(ScreenIds.SaveUI);
            OpenCareerScreens();
            Done();
        });
    }

    /// <summary>The screens of a saved career just entered: the hub and its navigation bar; over them the result
    /// screens of a weekend the career was left among and a life event left waiting for its answer, else the
    /// experience left unassigned when the game last closed, on its own screen.</summary>
    public static void OpenCareerScreens()
    {
        var bus = EventManager.Instance;
        Screens.Open(ScreenIds.MainUI);
        Screens.Open(ScreenIds.NavigationUI);
        // A life event left waiting comes after the rest of the chain, once; after the experience screen, which
        // goes on to the chain as it closes.
        var chain = BattleResultUIManager.Instance.ResumeUnseen();
        var lifeEvent = MainUI.LifeEventWaits && BattleResultUIManager.Instance.AddPendingGameEventUI();
        if (chain)
        {
            bus?.Dispatch(EventNames.ShowNextBattleEndUI);
        }
        else if (User.Instance.CheckCanAssignExpOnce())
        {
            Screens.Open(ScreenIds.PropertyUI);
        }
        else if (lifeEvent)
        {
            bus?.Dispatch(EventNames.ShowNextBattleEndUI);
        }
    }

    private void Done()
    {
        _busy = false;
        Screens.Close(ScreenIds.NetworkDelayUI);
        Refresh();
    }

    // The half-entered world is emptied again; the player stays on this screen and is told why.
    private void Failed(string tip, bool entered)
    {
        if (entered)
        {
            GameManager.Instance.Logout();
        }

        Done();
        ErrorTips.Show(tip);
    }

    private void OnDelete()
    {
        if (_busy)
        {
            return;
        }

        UISound.Play(SoundId.NORMAL_BTN_CLICK);
        Screens.Open(ScreenIds.SecondaryConfirmationUI,
            new SecondaryConfirmationProperties((int)LangID.DeleteRecordConfirm, ConfirmDelete, SecondaryConfirmationProperties.Type.Normal));
    }

    private void ConfirmDelete()
    {
        var id = _showRecordId;
        if (id == 0)
        {
            return;
        }

        if (PlayModel.Type == PlayModelType.Player)
        {
            RecordManager.Instance.DeleteRecord(id);
        }
        else
        {
            RecordManager.Instance.DeleteCoachRecord(id);
        }
    }

    private void OnDeleted()
    {
        if (PlayModel.Type == PlayModelType.Player)
        {
            _showRecordId = RecordManager.Instance.GetLastPlayerId();
            if (_showRecordId == 0)
            {
                Screens.Close(ScreenIds.SaveUI);
                Screens.Open(ScreenIds.CreateUI, new CreateProperties());
                return;
            }
        }

        OnPropertiesSet();
    }
}
