using System.ComponentModel;
using System.Diagnostics;
using System.Globalization;
using System.Text;

namespace Tests.Shared;

/// <summary>
/// The virtual X server (Xvfb) the window tests of one test process share: started on first use, on a
/// display number the server picks and locks itself (so test runs side by side never share or end one
/// another's server), and stopped when the process ends. A server that has died is replaced on the next use.
/// </summary>
internal sealed class VirtualDisplay
{
    private const int StderrKept = 4000;

    private static readonly object Gate = new();
    private static VirtualDisplay? _current;

    private readonly Process _server;
    private readonly StringBuilder _stderr = new();

    private VirtualDisplay(Process server)
    {
        _server = server;
        server.ErrorDataReceived += (_, line) => Keep(line.Data);
        server.BeginErrorReadLine();
    }

    /// <summary>The value for $DISPLAY, such as ":3".</summary>
    public string Name { get; private set; } = string.Empty;

    public bool Running => !_server.HasExited;

    /// <summary>What the server printed last (its complaints when it died).</summary>
    public string LastWords
    {
        get
        {
            lock (_stderr)
            {
                return _stderr.ToString().Trim();
            }
        }
    }

    /// <summary>The running server of this process, started (again) when there is none.</summary>
    public static VirtualDisplay Current
    {
        get
        {
            lock (Gate)
            {
                if (_current is { Running: true })
                {
                    return _current;
                }

                _current?.Stop();
                _current = Start();
                return _current;
            }
        }
    }

    private static VirtualDisplay Start()
    {
        // -displayfd: the server takes the first free display number and writes it once it accepts connections.
        var start = new ProcessStartInfo("Xvfb") { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var a in new[] { "-displayfd", "1", "-screen", "0", "1024x1280x24", "-nolisten", "tcp" })
        {
            start.ArgumentList.Add(a);
        }

        Process server;
        try
        {
            server = Process.Start(start) ?? throw new InvalidOperationException("Xvfb did not start");
        }
        catch (Win32Exception e)
        {
            throw new InvalidOperationException("no $DISPLAY, and no Xvfb to start a virtual one (Debian package xvfb): " + e.Message, e);
        }

        var display = new VirtualDisplay(server);
        var number = server.StandardOutput.ReadLineAsync();
        // A guard against a server that hangs, not a pace: the number comes as soon as it is ready.
        if (!number.Wait(TimeSpan.FromSeconds(60)) || !int.TryParse(number.Result, NumberStyles.None, CultureInfo.InvariantCulture, out var n))
        {
            display.Stop();
            throw new InvalidOperationException("Xvfb did not come up:\n" + display.LastWords);
        }

        display.Name = ":" + n.ToString(CultureInfo.InvariantCulture);
        AppDomain.CurrentDomain.ProcessExit += (_, _) => display.Stop();
        return display;
    }

    private void Keep(string? line)
    {
        if (line is null)
        {
            return;
        }

        lock (_stderr)
        {
            _stderr.AppendLine(line);
            if (_stderr.Length > StderrKept)
            {
                _stderr.Remove(0, _stderr.Length - StderrKept);
            }
        }
    }

    private void Stop()
    {
        try
        {
            if (!_server.HasExited)
            {
                _server.Kill();
                _server.WaitForExit(TimeSpan.FromSeconds(10));
            }
        }
        catch (InvalidOperationException)
        {
        }

        _server.Dispose();
    }
}
