namespace Engine.Platform;

/// <summary>What the host offers of the desktop: opening addresses and the clipboard.</summary>
public interface IAppBackend
{
    void OpenUrl(Uri address);

    string GetClipboard();

    void SetClipboard(string text);
}
