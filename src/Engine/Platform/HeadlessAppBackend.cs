namespace Engine.Platform;

/// <summary>The backend of runs without a desktop: a clipboard in memory and a record of opened addresses.</summary>
public sealed class HeadlessAppBackend : IAppBackend
{
    private string _clipboard = string.Empty;

    public List<Uri> OpenedUrls { get; } = [];

    public void OpenUrl(Uri address) => OpenedUrls.Add(address);

    public string GetClipboard() => _clipboard;

    public void SetClipboard(string text) => _clipboard = text;
}
