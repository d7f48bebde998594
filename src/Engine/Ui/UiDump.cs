/*
 * Walks the entries of `UiSystem.Nodes` once, in the order given, and builds one string from them.
 * For each entry that is not fully transparent, `Write` puts down the path, then the box from
 * `Bounds`, then whatever `Describe` adds for the node's components. `Describe` relies on `State`
 * and `Quote` for the parts that controls and texts share. Nothing is kept between calls and the
 * UI is only read.
 */
using System.Globalization;
using System.Numerics;
using System.Text;
using Engine.Rendering;
using Engine.Runtime;

namespace Engine.Ui;

/// <summary>
/// Writes the UI as text, one line per visible node in drawing order: its path, its rectangle on the
/// canvas (lower-left corner and size, canvas units), and what it shows or does, for example
/// <c>Root/Hub/Next (300, 80, 120x60) button interactable text="Next"</c>. Tests read screens with it.
/// </summary>
public static class UiDump
{
    public static string Write(UiSystem ui)
    {
        var builder = new StringBuilder();
        foreach (var entry in ui.Nodes)
        {
            if (entry.Alpha <= 0f)
            {
                continue;
            }

            builder.Append(entry.Node.Path).Append(' ').Append(Bounds(entry.ToWorld, entry.Rect));
            Describe(entry.Node, builder);
            builder.Append('\n');
        }

        return builder.ToString();
    }

    private static string Bounds(Matrix3x2 toWorld, RectF rect)
    {
        // All four corners are needed because the matrix may rotate. A 100x100 square turned 45
        // degrees about its lower-left corner sends Min and Max to the same x, so those two alone
        // would give width 0 instead of about 141.
        Span<Vector2> corners =
        [
            Vector2.Transform(rect.Min, toWorld),
            Vector2.Transform(rect.Max, toWorld),
            Vector2.Transform(new Vector2(rect.XMin, rect.YMax), toWorld),
            Vector2.Transform(new Vector2(rect.XMax, rect.YMin), toWorld),
        ];
        return RectF.Bounds(corners).ToString();
    }

    private static void Describe(SceneObject node, StringBuilder builder)
    {
        foreach (var component in node.ComponentList)
        {
            // A disabled component adds nothing, but its node still gets a line with path and box.
            if (!component.IsActiveAndEnabled)
            {
                continue;
            }

            switch (component)
            {
                case Button button:
                    builder.Append(" button ").Append(State(button));
                    break;
                case Toggle toggle:
                    builder.Append(" toggle ").Append(toggle.IsOn ? "on " : "off ").Append(State(toggle));
                    break;
                case InputField field:
                    builder.Append(" input ").Append(State(field)).Append(" value=").Append(Quote(field.Value));
                    break;
                case Dropdown dropdown:
                    builder.Append(" dropdown ").Append(State(dropdown)).Append(" value=").Append(dropdown.Value.ToString(CultureInfo.InvariantCulture));
                    break;
                case ScrollRect scroll:
                    builder.Append(FormattableString.Invariant($" scroll ({scroll.NormalizedPosition.X:0.##}, {scroll.NormalizedPosition.Y:0.##})"));
                    break;
                case Text text:
                    builder.Append(" text=").Append(Quote(text.PlainText));
                    break;
                case InputBlocker:
                    builder.Append(" blocker");
                    break;
                // Tested before the fill case, so a filled image that has a sprite prints only its
                // path; the fill amount appears only without a sprite.
                case Image { Sprite: { } sprite }:
                    builder.Append(" image=").Append(sprite.Path);
                    break;
                case Image image when image.Type == ImageType.Filled:
                    builder.Append(FormattableString.Invariant($" fill={image.FillAmount:0.###}"));
                    break;
            }
        }
    }

    private static string State(Selectable control) => control.IsInteractable() ? "interactable" : "disabled";

    /// <summary>
    /// Backslashes are doubled first; done last, that step would also double those added for
    /// newlines and quotes. The result stays on one line: a"b becomes "a\"b".
    /// </summary>
    private static string Quote(string text) => "\"" + text.Replace("\\", "\\\\").Replace("\n", "\\n").Replace("\"", "\\\"") + "\"";
}
