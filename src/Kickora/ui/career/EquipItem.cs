using Engine.Ui;

namespace Kickora;

/// <summary>One equipment slot on the profile: the active item's icon in its quality frame, or an empty tile.</summary>
public sealed class EquipItem
{
    private EquipItem(Image card, Image icon, Image frame, Text caption, Button button, Text empty)
    {
        Empty = empty;
        Card = card;
        equipIcon = icon;
        qualityDi = frame;
        Caption = caption;
        Button = button;
    }

    public Image Card { get; }

    public Image equipIcon { get; }

    public Image qualityDi { get; }

    public Text Caption { get; }

    /// <summary>The "+" an empty slot shows where the item's icon would be.</summary>
    public Text Empty { get; }

    public Button Button { get; }

    /// <summary>The slot number, 1 to 4.</summary>
    public int position { get; set; }

    public static EquipItem Create(Engine.Runtime.SceneObject parent, string caption, string name)
    {
        var card = Design.Tile(parent, "", caption, name);
        var picture = card.Picture;
        var frame = Design.Icon(card.Object, "", "Quality");
        frame.Object.PlaceOver(picture.Rect);
        // The frame lies beneath the item's icon.
        frame.Object.SetAsFirstSibling();
        var empty = Design.Label(card.Object, "+", TextStyle.Title, TextTone.Muted, Alignment.MiddleCenter, "Empty");
        empty.Object.PlaceOver(picture.Rect);
        var button = card.Object.AddComponent(new Button { TargetGraphic = card.Card });
        return new EquipItem(card.Card, picture, frame, card.Caption, button, empty);
    }

    /// <summary>Shows the slot's active item, or clears the slot.</summary>
    public void RefreshUI()
    {
        var equip = User.Instance.EquipManager?.GetEquipedByPos(position);
        if (equip is null)
        {
            qualityDi.Object.SetActive(false);
            equipIcon.SpritePath = "";
            equipIcon.Object.SetActive(false);
            Empty.Object.SetActive(true);
            Caption.Value = CareerLook.SlotName(position);
            return;
        }

        var quality = Math.Clamp(equip.quality, 1, CareerLook.QualityFrames.Length);
        qualityDi.SpritePath = CareerLook.RaceSprites + CareerLook.QualityFrames[quality - 1];
        qualityDi.Object.SetActive(true);
        equipIcon.SpritePath = CareerLook.EquipIcons + equip.Icon;
        equipIcon.Object.SetActive(true);
        Empty.Object.SetActive(false);
        Caption.Value = equip.Name;
    }
}
