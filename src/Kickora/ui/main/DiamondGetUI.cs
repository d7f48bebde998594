using System.Globalization;
using System.Numerics;
using Engine.Runtime;
using Engine.Tween;
using Engine.Ui;
using Kelmo;

namespace Kickora;

/// <summary>The diamond-gain pop-up: "+" and the amount, a diamond that moves to its spot in one second, then
/// it closes itself. Opened again while it moves, it starts over with the new amount.</summary>
public sealed class DiamondGetUI : APanelController<DiamondGetUIProperties>
{
    public const float MoveSeconds = 1f;

    private Sequence? _sequence;

    public SceneObject diamondObj { get; private set; } = null!;

    public SceneObject targetObj { get; private set; } = null!;

    public Text diamondCount { get; private set; } = null!;

    public bool Moving => _sequence is { IsActive: true };

    protected override void Build()
    {
        Object.Fill();
        Object.AddComponent(new CanvasGroup { BlocksRaycasts = false });
        // The screen dims behind the reward so it reads as a moment of its own, not as a box on the hub.
        Object.AddComponent(new Image { Color = Palette.Scrim, RaycastTarget = false });
        var card = Design.Card(Object, "Card").Object;
        card.Centred(new Vector2(ComponentSize.DialogWidth * 0.6f, ComponentSize.TileHeight * 1.5f));
        card.AsColumn(Spacing.S, new Padding(Spacing.L), Alignment.MiddleCenter);
        var caption = Design.Label(card, DisplayText.Words(LangID.DiamondsEarned, ("Diamonds", Lang.Get(LangID.Diamond))), TextStyle.Subheading, TextTone.Secondary, Alignment.MiddleCenter, "Caption");
        caption.Object.AddComponent(new LayoutElement { PreferredHeight = Design.LineHeight(TextStyle.Subheading) });
        diamondCount = Design.Label(card, "", TextStyle.Display, TextTone.Info, Alignment.MiddleCenter, "DiamondCount");
        diamondCount.Object.AddComponent(new LayoutElement { PreferredHeight = Design.LineHeight(TextStyle.Display) });
        diamondObj = Design.Badge(Object, "◆", BadgeTone.Info, "Diamond").Object;
        targetObj = Object.Child("Target", AnchorPreset.TopRight, new Vector2(-ComponentSize.IconButton, -ComponentSize.IconButton), new Vector2(ComponentSize.Icon, ComponentSize.Icon));
    }

    protected override void OnPropertiesSet()
    {
        diamondObj.Rect.LocalPosition = Vector3.Zero;
        diamondObj.Rect.LocalScale = Vector3.One;
        diamondCount.Value = "+" + DisplayText.Diamonds(Properties?.diamond ?? 0);
        _sequence?.Kill();
        var sequence = _sequence = Tweens.Sequence();
        sequence.SetLink(Object)
            .Append(diamondObj.Rect.MoveTo(targetObj.Rect.Position, MoveSeconds, Ease.OutQuad))
            .OnComplete(() =>
            {
                _sequence = null;
                Screens.Close(ScreenIds.DiamondGetUI);
            });
    }
}
