using System.Numerics;
using Engine.Runtime;
using Engine.Tween;
using Engine.Ui;

namespace Kickora;

/// <summary>
/// The two steps of a season-target talk: the first types the team's words and then the target; the second
/// types the lecture and, on the last page, the words again, then stamps the target in green and lets the
/// buttons work. Both buttons wait until the typing that concerns them has ended.
/// Named by the design; nothing in this game uses it.
/// </summary>
public sealed class TargetClubFX : Component
{
    public Button? closeBtn { get; set; }

    public Button? hidden { get; set; }

    public Text? btnText { get; set; }

    public Text? desText { get; set; }

    public Text? targetText { get; set; }

    public Text? lectureText { get; set; }

    public Sequence? sequence { get; private set; }

    public void FirstDialogAnimation(string des, string tar, float delay)
    {
        if (desText is null || targetText is null)
        {
            return;
        }

        Prepare();
        var target = targetText;
        target.Color = Palette.TextOnAccent;
        target.FontSize = TypeScale.Size(TextStyle.Body);
        target.Alignment = Alignment.MiddleLeft;
        HideClose();
        desText.TypeText(des, 0.5f).SetDelay(delay).SetLink(Object).OnStart(OnFirstDialogSoundStart).OnComplete(() =>
        {
            SetInteractable(hidden, true);
            target.TypeText(tar, 0.7f).SetLink(Object).OnComplete(() => UISound.Stop(SoundId.TUTORIAL_TEXT));
        });
    }

    public void SecondDialogAnimation(string des, string tar, float delay, string lect, bool isLast)
    {
        if (desText is null || targetText is null || lectureText is null)
        {
            return;
        }

        Prepare();
        lectureText.Value = string.Empty;
        var target = targetText;
        target.FontSize = TypeScale.Size(TextStyle.Heading);
        target.Alignment = Alignment.MiddleCenter;
        target.Alpha = 0f;
        var words = desText;
        lectureText.TypeText(lect, 1f).SetDelay(delay).SetLink(Object).OnStart(OnSecondDialogSoundStart).OnComplete(() =>
        {
            UISound.Stop(SoundId.SPEAK);
            SetInteractable(hidden, true);
            if (!isLast)
            {
                return;
            }

            words.TypeText(des, 0.5f).SetLink(Object).OnStart(OnFirstDialogSoundStart).OnComplete(() =>
            {
                UISound.Stop(SoundId.TUTORIAL_TEXT);
                StampTarget(tar);
            });
        });
    }

    public void OnFirstDialogSoundStart() => UISound.PlayLoop(SoundId.TUTORIAL_TEXT);

    public void OnSecondDialogSoundStart() => UISound.Play(SoundId.SPEAK);

    public void OnTargetShowSoundStart() => UISound.Play(SoundId.NEXT_WEEK);

    private void Prepare()
    {
        desText!.Value = string.Empty;
        targetText!.Value = string.Empty;
        if (btnText is not null)
        {
            btnText.Value = Lang.Get(LangID.Continuous);
        }

        SetInteractable(closeBtn, false);
        SetInteractable(hidden, false);
    }

    // The target lands 0.2 s after the words: large, shrinking to its size, then the close button fades in.
    private void StampTarget(string tar)
    {
        var target = targetText!;
        sequence?.Kill();
        sequence = Tweens.Sequence().SetLink(Object)
            .AppendInterval(0.2f)
            .AppendCallback(() =>
            {
                target.Value = tar;
                target.Color = Palette.Success;
                target.Rect.LocalScale = new Vector3(3f, 3f, 1f);
                OnTargetShowSoundStart();
                SetInteractable(closeBtn, true);
                SetInteractable(hidden, true);
            })
            .Append(target.Rect.ScaleTo(1f, 0.2f));
        var closeImage = closeBtn?.TargetGraphic;
        if (closeImage is not null)
        {
            sequence.Insert(0.7f, closeImage.FadeTo(1f, 0.2f));
        }

        if (btnText is not null)
        {
            sequence.Insert(0.7f, btnText.FadeTo(1f, 0.2f));
        }
    }

    private void HideClose()
    {
        if (closeBtn?.TargetGraphic is { } image)
        {
            image.Alpha = 0f;
        }

        if (btnText is not null)
        {
            btnText.Alpha = 0f;
        }
    }

    private static void SetInteractable(Button? button, bool on)
    {
        if (button is not null)
        {
            button.Interactable = on;
        }
    }
}
