using System.Globalization;
using System.Numerics;
using Engine.Runtime;
using Engine.Tween;
using Engine.Ui;

namespace Kickora;

/// <summary>
/// The diamond counter overlay, open for the rest of the run once the start-up load is done. A screen that
/// shows the balance hands it its diamond text and icon on every change: the text counts to the new balance
/// in 2 s, and on a gain diamonds fly to the icon, which pulses at each arrival; a spend or no change bursts
/// them at the origin instead. It takes no input.
/// </summary>
public sealed class DiamondAnimUI : APanelController<DiamondAnimProperties>
{
    public const float CountSeconds = 2f;

    /// <summary>The overlay that exists now, or none.</summary>
    public static DiamondAnimUI? Instance { get; private set; }

    /// <summary>The copy every flight is made from.</summary>
    internal FlyEffect FlyTemplate { get; private set; } = null!;

    /// <summary>Flights and bursts running now.</summary>
    public int Flights { get; private set; }

    /// <summary>Whether the last change flew diamonds to the icon (a gain) rather than bursting them.</summary>
    public bool LastWasGain { get; private set; }

    protected override void Build()
    {
        Object.Fill();
        Object.AddComponent(new CanvasGroup { Interactable = false, BlocksRaycasts = false });
        var template = new SceneObject("FlyTemplate", Object);
        var icon = Design.Badge(template, "◆", BadgeTone.Info, "Diamond");
        icon.Object.SetActive(false);
        FlyTemplate = template.AddComponent(new FlyEffect { IconTemplate = icon.Background, MaxIcon = 10 });
        template.SetActive(false);
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this)
        {
            Instance = null;
        }

        base.OnDestroy();
    }

    /// <summary>Animates a balance change into <paramref name="diamondText"/>; <paramref name="flyTarget"/> is
    /// the diamond icon beside it, <paramref name="startPos"/> where the flight starts (UI world space).</summary>
    public void PlayFlyDiamond(Text diamondText, SceneObject flyTarget, Vector2 startPos)
    {
        // A text that is not plain digits (a shortened large balance) counts up from 0.
        var shown = int.TryParse(diamondText.Value, NumberStyles.AllowThousands, CultureInfo.InvariantCulture, out var n) ? n : 0;
        var balance = (Kelmo.SDK.DiamondServiceManager.Instance?.Diamond ?? 0);
        LastWasGain = shown < balance;
        if (LastWasGain)
        {
            var fly = Copy(startPos);
            Flights++;
            fly.Play(flyTarget, () => Jump(flyTarget), () => Done(fly));
        }
        else
        {
            CostDiamondAnimation();
        }

        Tweens.Value(shown, balance, CountSeconds, v => diamondText.Value = DisplayText.Wallet((int)v))
            .SetEase(Ease.Linear).SetLink(diamondText.Object);
    }

    /// <summary>The burst alone, at the origin.</summary>
    public void CostDiamondAnimation()
    {
        var fly = Copy(Vector2.Zero);
        Flights++;
        fly.PlayBoom(null, () => Done(fly));
    }

    private FlyEffect Copy(Vector2 startPos)
    {
        var copy = World.Instantiate(FlyTemplate.Object, Object);
        copy.SetActive(true);
        copy.Rect.Position = startPos;
        var fly = copy.GetComponent<FlyEffect>()!;
        fly.ParentOfCurrency = copy;
        return fly;
    }

    private void Done(FlyEffect fly)
    {
        Flights--;
        fly.Object.Destroy();
    }

    private static void Jump(SceneObject icon)
    {
        icon.Rect.KillTweens();
        icon.Rect.LocalScale = Vector3.One;
        Tweens.Sequence().SetLink(icon)
            .Append(icon.Rect.ScaleTo(3f, 0.2f))
            .Append(icon.Rect.ScaleTo(1f, 0.2f));
    }
}
