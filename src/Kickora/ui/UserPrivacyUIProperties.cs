namespace Kickora;

/// <summary>The input of the privacy consent window "UserPrivacyUI": what runs when the user accepts.</summary>
public sealed class UserPrivacyUIProperties(Action? confirmAction) : WindowProperties
{
    public Action? confirmAction { get; } = confirmAction;
}
