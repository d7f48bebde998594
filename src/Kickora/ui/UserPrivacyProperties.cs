namespace Kickora;

/// <summary>The input of the privacy text window "UserPrivacyDetailUI": which text it shows.</summary>
public sealed class UserPrivacyProperties(PrivacyType privacyType) : WindowProperties
{
    public PrivacyType privacyType { get; } = privacyType;
}
