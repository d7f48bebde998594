using Engine.Runtime;

namespace Engine.Platform;

/// <summary>Application-wide services: open an address, the clipboard, quit.</summary>
public static class App
{
    /// <summary>The host's backend; headless until a window host installs its own.</summary>
    public static IAppBackend Backend { get; set; } = new HeadlessAppBackend();

    /// <summary>Opens a web or mail address in the user's programs. Other schemes are refused and
    /// logged, so no text can make the desktop run a program or open a local file.</summary>
    public static bool OpenUrl(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri)
            || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps && uri.Scheme != Uri.UriSchemeMailto))
        {
            EngineLog.Warning("OpenUrl refused an address that is not http, https or mailto");
            return false;
        }

        try
        {
            Backend.OpenUrl(uri);
            return true;
        }
        catch (Exception e)
        {
            EngineLog.Exception(e, "OpenUrl");
            return false;
        }
    }

    public static string Clipboard
    {
        get => Backend.GetClipboard();
        set => Backend.SetClipboard(value ?? string.Empty);
    }

    /// <summary>Ends the run after the current frame.</summary>
    public static void Quit()
    {
        Prefs.Save();
        World.Current?.RequestQuit();
    }

    /// <summary>Whether the run was ended by <see cref="Restart"/>: the host starts the program again once it has
    /// closed down (a headless run only ends).</summary>
    public static bool RestartRequested { get; private set; }

    /// <summary>Ends the run after the current frame, as <see cref="Quit"/> does, and asks the host to start the
    /// program again the way it was started (a choice that takes effect at start-up, such as the language).</summary>
    public static void Restart()
    {
        RestartRequested = true;
        Quit();
    }
}
