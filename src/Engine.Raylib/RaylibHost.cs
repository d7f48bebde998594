using Engine.Platform;
using Engine.Rendering;
using Engine.Runtime;
using Engine.Ui;
using Raylib_cs;
using static Raylib_cs.Raylib;
using Color = Raylib_cs.Color;

namespace Engine.Raylib;

/// <summary>Runs a world in a resizable desktop window with Raylib, at a steady frame rate.</summary>
public static class RaylibHost
{
    /// <summary>Opens the window, runs frames until the window closes, the world asks to quit or the
    /// frame budget is spent, and closes everything. Returns the process exit code: 1 after an error
    /// of the frame loop, else the world's.</summary>
    public static int Run(World world, RaylibHostOptions options)
    {
        if (OperatingSystem.IsLinux()
            && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
            && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
        {
            Console.Error.WriteLine($"{options.Title}: no display to open a window on (set DISPLAY, or run under xvfb-run)");
            return 1;
        }

        LinuxDisplay? checkedDisplay = null;
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 } display)
        {
            checkedDisplay = LinuxDisplay.Connect(display, out var problem);
            if (checkedDisplay is null)
            {
                Console.Error.WriteLine($"{options.Title}: no display to open a window on: {problem} (set DISPLAY, or run under xvfb-run)");
                return 1;
            }
        }

        // The window library's warnings (font atlas sizes, GL details) are nothing a player can act
        // on; its errors still reach the terminal.
        SetTraceLogLevel(TraceLogLevel.Error);
        SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint);
        // The checked connection stays open until the window library has connected: with no client
        // left in between, the X server would reset and refuse the window library, which then crashes.
        using (checkedDisplay)
        {
            InitWindow(options.Width, options.Height, options.Title);
        }

        if (!IsWindowReady())
        {
            Console.Error.WriteLine($"{options.Title}: the window could not be opened");
            return 1;
        }

        Milestone.Reach("window open");
        SetTargetFPS(options.TargetFps);
        SetExitKey(KeyboardKey.Null); // Escape is the game's back key, not a quit key.
        var audio = OpenAudio();
        var previousAudio = Audio.Backend;
        var sound = audio ? new RaylibAudioBackend() : null;
        if (sound is not null)
        {
            Audio.Backend = sound;
        }

        var previousBackend = App.Backend;
        App.Backend = new RaylibAppBackend();
        var renderer = new RaylibRenderer();
        world.Renderer = renderer;
        var ownInput = options.Input is null ? new RaylibInput() : null;
        UiSystem.For(world).Input.Source = options.Input ?? ownInput;
        var exitCode = 0;
        try
        {
            world.LoadScene(options.FirstScene);
            Milestone.Reach("first scene built");
            Loop(world, options, sound);
        }
        catch (Exception e)
        {
            EngineLog.Exception(e, "Frame loop");
            Console.Error.WriteLine($"{options.Title}: stopped by an error: {e.Message}");
            exitCode = 1;
        }
        finally
        {
            world.Dispose();
            ownInput?.Dispose();
            world.Renderer = null;
            renderer.Dispose();
            App.Backend = previousBackend;
            Audio.Backend = previousAudio;
            sound?.Dispose();
            if (audio)
            {
                CloseAudioDevice();
            }

            CloseWindow();
        }

        return exitCode != 0 ? exitCode : world.ExitCode;
    }

    /// <summary>How long a still window goes at most without drawing its picture again (a window some other
    /// window covered and uncovered is whole again by then).</summary>
    private static readonly TimeSpan RefreshInterval = TimeSpan.FromSeconds(1);

    private static void Loop(World world, RaylibHostOptions options, RaylibAudioBackend? sound)
    {
        var frames = 0;
        var minimized = false;
        var control = new HostFrame(world);
        var ui = UiSystem.For(world);
        var watch = System.Diagnostics.Stopwatch.StartNew();
        var frameTime = TimeSpan.FromSeconds(1.0 / Math.Max(1, options.TargetFps));
        var presented = -1L;
        var presentedSize = (0, 0);
        var presentedAt = TimeSpan.Zero;
        var afterFrame = options.AfterFrame;
        RaylibInput? releasedInput = null;
        while (!world.QuitRequested)
        {
            // The window's close button quits at once (the world's quit hooks write what is due); Escape is
            // not an exit key here but the back key, read with the other keys.
            if (WindowShouldClose())
            {
                world.RequestQuit();
                break;
            }

            var nowMinimized = IsWindowMinimized();
            if (nowMinimized != minimized)
            {
                minimized = nowMinimized;
                world.NotifyPause(minimized);
            }

            frames++;
            var last = options.Frames is { } budget && frames >= budget;
            var version = SceneVersion.Current;
            var size = (GetScreenWidth(), GetScreenHeight());
            if (!last && afterFrame is null && version == presented && size == presentedSize && !ui.DrawsOverTime
                && watch.Elapsed - presentedAt < RefreshInterval)
            {
                // Nothing changed since the last picture: the frame runs without drawing and the window keeps
                // what it shows, so a still screen costs almost nothing.
                var frameStart = watch.Elapsed;
                world.RunFrame(draw: false);
                sound?.Update();
                PollInputEvents();
                var rest = frameTime - (watch.Elapsed - frameStart);
                if (rest > TimeSpan.Zero)
                {
                    Thread.Sleep(rest);
                }

                continue;
            }

            (presented, presentedSize, presentedAt) = (version, size, watch.Elapsed);
            Interlocked.Increment(ref _framesDrawn);
            RaylibTextures.Sweep();
            BeginDrawing();
            ClearBackground(Color.Black);
            world.RunFrame();
            sound?.Update();
            if (last && options.ScreenshotPath is { } path)
            {
                SaveScreenshot(path);
            }

            if (afterFrame is not null)
            {
                afterFrame(control);
                foreach (var shot in control.TakeScreenshots())
                {
                    SaveScreenshot(shot);
                }

                if (control.Released)
                {
                    afterFrame = null;
                    releasedInput = new RaylibInput();
                    ui.Input.Source = releasedInput;
                }
            }

            EndDrawing();
            Milestone.Reach("first frame shown");
            if (last || control.StopRequested)
            {
                break;
            }
        }

        releasedInput?.Dispose();
    }

    private static long _framesDrawn;

    /// <summary>Frames drawn and shown since the process started (a still window draws none but its refreshes); any thread.</summary>
    public static long FramesDrawn => Interlocked.Read(ref _framesDrawn);

    private static void SaveScreenshot(string path)
    {
        // Read the frame before it is presented: after the swap the back buffer is undefined.
        Rlgl.DrawRenderBatchActive();
        var image = LoadImageFromScreen();
        try
        {
            var full = Path.GetFullPath(path);
            Directory.CreateDirectory(Path.GetDirectoryName(full)!);
            if (!ExportImage(image, full))
            {
                Console.Error.WriteLine("screenshot could not be written: " + full);
            }
        }
        finally
        {
            UnloadImage(image);
        }
    }

    private static bool OpenAudio()
    {
        try
        {
            // A machine without sound makes the audio libraries print a page of device errors (the host
            // keeps their log at errors only); the one line below says all a player needs.
            var ready = OperatingSystem.IsLinux() ? LinuxDisplay.WithoutNativeErrors(InitAndCheckAudio) : InitAndCheckAudio();
            if (ready)
            {
                return true;
            }
        }
        catch (Exception e)
        {
            EngineLog.Exception(e, "Audio start");
        }

        EngineLog.Warning("No sound device: the game runs silent");
        if (!EngineLog.EchoToConsole)
        {
            Console.Error.WriteLine("No sound device: the game runs silent");
        }

        return false;
    }

    private static bool InitAndCheckAudio()
    {
        InitAudioDevice();
        return (bool)IsAudioDeviceReady();
    }
}
