namespace Kickora;

/// <summary>The input of the privacy consent window "UserPrivacyUI": what runs when the user accepts.</summary>
/// <remarks>Becomes a window properties record once the screen system stands.</remarks>
public sealed class UserPrivacyUIProperties(Action? confirmAction)
{
    public Action? confirmAction { get; } = confirmAction;
}
