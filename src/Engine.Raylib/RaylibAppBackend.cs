using System.Diagnostics;
using Engine.Platform;

namespace Engine.Raylib;

/// <summary>The desktop's clipboard (through the window) and its default programs for addresses.</summary>
internal sealed class RaylibAppBackend : IAppBackend
{
    public void OpenUrl(Uri address)
    {
        // The address goes to the opener as one argument, never through a shell.
        var start = OperatingSystem.IsWindows()
            ? new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true }
            : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open") { UseShellExecute = false };
        if (!OperatingSystem.IsWindows())
        {
            start.ArgumentList.Add(address.AbsoluteUri);
        }

        Process.Start(start)?.Dispose();
    }

    public string GetClipboard() => Raylib_cs.Raylib.GetClipboardText_() ?? string.Empty;

    public void SetClipboard(string text) => Raylib_cs.Raylib.SetClipboardText(text);
}
