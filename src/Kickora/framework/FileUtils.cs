using System.Text;
using Engine.Platform;
using Engine.Runtime;

namespace Kelmo;

/// <summary>
/// Whole-file access on full paths. Reads never raise: they log one error line and answer none.
/// Writes go through a temporary file and an atomic rename, so a crash never leaves half a file,
/// and their failures reach the caller.
/// </summary>
public static class FileUtils
{
    private static readonly UTF8Encoding Utf8 = new(false);

    public static void CreateDirectory(string path) => Directory.CreateDirectory(path);

    public static void Delete(string path)
    {
        if (File.Exists(path))
        {
            File.Delete(path);
        }
    }

    /// <summary>Makes an empty file, only when it is missing.</summary>
    public static void CreateFile(string path)
    {
        if (!File.Exists(path))
        {
            AtomicFile.WriteAllBytes(path, []);
        }
    }

    public static bool Exists(string path) => File.Exists(path);

    /// <summary>The file as UTF-8 text (a byte-order mark is dropped), or none after logging the failure.</summary>
    public static string? ReadFile(string path)
    {
        try
        {
            return File.ReadAllText(path, Encoding.UTF8);
        }
        catch (Exception e)
        {
            EngineLog.Error("Read File: " + path + " Catch Exception: " + e.Message);
            return null;
        }
    }

    public static byte[]? ReadFileBytes(string path)
    {
        try
        {
            return File.ReadAllBytes(path);
        }
        catch (Exception e)
        {
            EngineLog.Error("Read File Bytes: " + path + " Catch Exception: " + e.Message);
            return null;
        }
    }

    public static void WriteFile(string path, string text) => AtomicFile.WriteAllBytes(path, Utf8.GetBytes(text));

    /// <summary>Writes the text whole into a file only its owner may read or write.</summary>
    public static void WriteFilePrivate(string path, string text) => AtomicFile.WriteAllBytes(path, Utf8.GetBytes(text), AtomicFile.UserOnly);

    public static void WriteFileBytes(string path, byte[] bytes) => AtomicFile.WriteAllBytes(path, bytes);

    /// <summary>Replaces every occurrence of <paramref name="source"/>; a file that cannot be read is left alone.</summary>
    public static void ReplaceFileContent(string path, string source, string target)
    {
        var text = ReadFile(path);
        if (text is not null)
        {
            WriteFile(path, text.Replace(source, target, StringComparison.Ordinal));
        }
    }
}
