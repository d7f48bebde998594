using Engine.Runtime;
using Engine.Ui;

namespace Kickora;

/// <summary>Marks the button that is a screen's way back (the header's back arrow, a dialog's close), or the one
/// button of a screen that has no other way on ("Next", "Continue"), so the back key presses it on a screen that
/// does not answer the key itself.</summary>
public sealed class BackKeyButton : Component
{
    /// <summary>Lets the back key press <paramref name="button"/>, the screen's only way on.</summary>
    public static void Mark(ButtonView button) => button.Object.AddComponent(new BackKeyButton());

    /// <summary>Presses the first shown back button under <paramref name="root"/> when it takes presses now; a shown
    /// one that does not (the screen is busy) still keeps the key from the screens below. False when there is none,
    /// so the key goes on.</summary>
    public static bool PressIn(SceneObject root)
    {
        var marks = root.GetComponentsInChildren<BackKeyButton>();
        if (marks.Count == 0)
        {
            return false;
        }

        foreach (var mark in marks)
        {
            if (mark.Object.GetComponent<Button>() is { } button && button.IsInteractable())
            {
                button.Press();
                break;
            }
        }

        return true;
    }
}
