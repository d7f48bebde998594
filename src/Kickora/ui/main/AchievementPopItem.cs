/*
 * Builds an achievement toast and fills it from the config table. Create lays out the panel and
 * hands its parts to the component; SetData then writes one achievement into them.
 * AchievementPopUI pools these toasts, so SetData runs again on a used one, and it drives the fade
 * through Group's alpha.
 */
using System.Globalization;
using Engine.Runtime;
using Engine.Ui;

namespace Kickora;

/// <summary>The content of an achievement toast: "unlocked" with the name, the description, the points and the icon.</summary>
public sealed class AchievementPopItem : Component
{
    public Text nameText { get; private set; } = null!;

    public Text desText { get; private set; } = null!;

    public Text pointText { get; private set; } = null!;

    public Image icon { get; private set; } = null!;

    public CanvasGroup Group { get; private set; } = null!;

    public static AchievementPopItem Create(SceneObject parent)
    {
        // The toast floats on its own raised panel over whatever screen is below it.
        var panel = Design.Popover(parent, "AchievementPopItem");
        var row = Design.ListRow(panel.Object, "", " ", "Sprites/AchievementIcon/ach_101000", "Row");
        row.Object.Fill();
        // The list row comes with a button, which a toast has no action for.
        row.Button.Interactable = false;
        Design.Standing(row, RowStanding.Leading);
        Design.TrailingWidth(row, Design.RowMarkWidth);
        Design.Style(row.Title, TextStyle.BodyStrong, TextTone.Primary);
        var item = panel.Object.AddComponent(new AchievementPopItem());
        item.nameText = row.Title;
        item.desText = row.Subtitle;
        item.icon = row.Icon;
        item.pointText = Design.Badge(row.Trailing, "", BadgeTone.Accent, "Point").Label;
        // Lets pointer input through to the screen below while the toast is up.
        item.Group = panel.Object.AddComponent(new CanvasGroup { BlocksRaycasts = false });
        return item;
    }

    public void SetData(int id)
    {
        Engine.Runtime.EngineLog.Info("AchievementPopItem: " + id.ToString(CultureInfo.InvariantCulture));
        var row = ConfigManger.Instance.GetTable<AchievementConfigTable>()?.GetConfigByID(id);
        // An id with no config entry leaves the texts and icon as they were.
        if (row is null)
        {
            return;
        }

        nameText.Value = Lang.Get(LangID.Achievement_Complete, new Dictionary<string, string> { ["AchievementName"] = row.Name });
        desText.Value = row.Des;
        pointText.Value = DisplayText.Count(row.point);
        // The config holds only the sprite's name: ach_101000 gives
        // Sprites/AchievementIcon/ach_101000, the icon Create starts with.
        icon.SpritePath = "Sprites/AchievementIcon/" + row.icon;
    }
}
