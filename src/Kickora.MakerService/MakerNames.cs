namespace Kickora.MakerService;

/// <summary>The names the service turns into file names: letters, digits, '_' and '-' only, so no
/// name can reach outside the service's folder.</summary>
internal static class MakerNames
{
    public const int MaxLength = 128;

    public static bool IsPlain(string? name) =>
        name is { Length: > 0 and <= MaxLength } && name.All(c => char.IsAsciiLetterOrDigit(c) || c is '_' or '-');

    /// <summary>A storage category: plain names joined by '/'.</summary>
    public static bool IsCategory(string? category) =>
        category is { Length: > 0 and <= MaxLength } && category.Split('/').All(IsPlain);
}
