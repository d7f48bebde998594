using Engine.Lists;
using Engine.Rendering;
using Engine.Runtime;
using Engine.Ui;

namespace Kickora;

/// <summary>What the league, calendar and roster lists share: the scroll view a list lives on, the faded
/// rows that alternate down a list, and the user's own rows set apart.</summary>
internal static class LeagueLists
{
    /// <summary>How much of its colour a faded row keeps: enough that it still reads as a card on the page.</summary>
    public const float FadedAlpha = 0.7f;

    /// <summary>Puts a new list of <typeparamref name="T"/> over the whole of <paramref name="area"/>; its row
    /// templates go under the returned holder, which is never shown.</summary>
    public static (T List, SceneObject Templates) Create<T>(SceneObject area, string name = "Scroll")
        where T : Component, IItemList, new()
    {
        var content = Design.ScrollList(area, name);
        var view = Design.ScrollerOf(content).Object;
        var list = view.AddComponent(new T());
        var templates = new SceneObject("RowTemplates", view);
        templates.SetActive(false);
        return (list, templates);
    }

    /// <summary>A plain row template: a list row that shows, and does not take presses.</summary>
    public static ListRowView Row(SceneObject templates, string name, string? iconPath = "Sprites/ClubIcon/0")
    {
        var row = Design.ListRow(templates, "", "-", iconPath, name);
        row.Button.Interactable = false;
        // A row that only shows keeps a card's colours: the disabled tint is for controls that could act.
        row.Button.DisabledTint = Engine.Rendering.Color.White;
        return row;
    }

    /// <summary>Gives a row its template colour, at full strength or faded.</summary>
    public static void Shade(Image background, Color template, bool full) =>
        background.Color = template.WithAlpha(template.A * (full ? 1f : FadedAlpha));

    /// <summary>Sets the user's own row apart from the others: its texts take the accent tone, the others
    /// the template's colour <paramref name="normal"/>.</summary>
    public static void Mark(bool mine, Color normal, params Text[] texts)
    {
        var colour = mine ? TypeScale.Color(TextTone.Accent) : normal;
        foreach (var text in texts)
        {
            text.Color = colour;
        }
    }
}
