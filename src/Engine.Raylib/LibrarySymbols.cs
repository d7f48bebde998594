using System.Buffers.Binary;
using System.Runtime.InteropServices;
using System.Text;

namespace Engine.Raylib;

/// <summary>
/// Finds functions of a loaded native library that it does not export, by the symbol table of its file (a
/// library built with its symbols kept, ELF 64-bit little-endian): where the library was loaded is told by one
/// function it does export. Answers nothing on other systems, or when the file has no symbol table or lacks a name.
/// </summary>
internal static class LibrarySymbols
{
    private const int SectionSymbols = 2;
    private const int SymbolFunction = 2;

    /// <summary>The addresses of <paramref name="names"/> in the loaded library whose file name is
    /// <paramref name="fileName"/>, placed by its export <paramref name="exported"/>; null when any is missing.</summary>
    public static IReadOnlyDictionary<string, IntPtr>? Find(string fileName, string exported, params string[] names)
    {
        if (!OperatingSystem.IsLinux() || LoadedPath(fileName) is not { } path
            || !NativeLibrary.TryLoad(path, out var library))
        {
            return null;
        }

        try
        {
            if (!NativeLibrary.TryGetExport(library, exported, out var exportedAddress)
                || ReadFunctions(path, [exported, .. names]) is not { } values
                || !values.TryGetValue(exported, out var exportedValue))
            {
                return null;
            }

            var loadedAt = exportedAddress - (nint)exportedValue;
            var found = new Dictionary<string, IntPtr>(StringComparer.Ordinal);
            foreach (var name in names)
            {
                if (!values.TryGetValue(name, out var value))
                {
                    return null;
                }

                found[name] = loadedAt + (nint)value;
            }

            return found;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentOutOfRangeException or OverflowException)
        {
            return null;
        }
        finally
        {
            NativeLibrary.Free(library);
        }
    }

    /// <summary>The file of the library mapped into this process, from the process's own memory map.</summary>
    private static string? LoadedPath(string fileName)
    {
        foreach (var line in File.ReadLines("/proc/self/maps"))
        {
            var slash = line.IndexOf('/', StringComparison.Ordinal);
            if (slash >= 0 && Path.GetFileName(line.AsSpan(slash)).SequenceEqual(fileName))
            {
                return line[slash..];
            }
        }

        return null;
    }

    /// <summary>The values (addresses relative to where the library is loaded) of the wanted function symbols.</summary>
    private static Dictionary<string, ulong>? ReadFunctions(string path, string[] wanted)
    {
        using var file = File.OpenRead(path);
        var header = Read(file, 0, 64);
        if (!header.AsSpan(0, 4).SequenceEqual("\u007fELF"u8) || header[4] != 2 || header[5] != 1)
        {
            return null;
        }

        var sectionsAt = (long)BinaryPrimitives.ReadUInt64LittleEndian(header.AsSpan(0x28));
        var sectionSize = BinaryPrimitives.ReadUInt16LittleEndian(header.AsSpan(0x3A));
        var sectionCount = BinaryPrimitives.ReadUInt16LittleEndian(header.AsSpan(0x3C));
        var sections = Read(file, sectionsAt, sectionSize * sectionCount);
        for (var i = 0; i < sectionCount; i++)
        {
            var section = sections.AsSpan(i * sectionSize, sectionSize);
            if (BinaryPrimitives.ReadUInt32LittleEndian(section[4..]) != SectionSymbols)
            {
                continue;
            }

            var names = sections.AsSpan(BinaryPrimitives.ReadInt32LittleEndian(section[40..]) * sectionSize, sectionSize);
            var symbols = Read(file, (long)BinaryPrimitives.ReadUInt64LittleEndian(section[24..]), checked((int)BinaryPrimitives.ReadUInt64LittleEndian(section[32..])));
            var text = Read(file, (long)BinaryPrimitives.ReadUInt64LittleEndian(names[24..]), checked((int)BinaryPrimitives.ReadUInt64LittleEndian(names[32..])));
            return Functions(symbols, text, wanted);
        }

        return null;
    }

    private static Dictionary<string, ulong> Functions(byte[] symbols, byte[] text, string[] wanted)
    {
        const int symbolSize = 24;
        var wantedBytes = wanted.Select(Encoding.ASCII.GetBytes).ToArray();
        var found = new Dictionary<string, ulong>(StringComparer.Ordinal);
        for (var at = 0; at + symbolSize <= symbols.Length; at += symbolSize)
        {
            var symbol = symbols.AsSpan(at, symbolSize);
            var value = BinaryPrimitives.ReadUInt64LittleEndian(symbol[8..]);
            if ((symbol[4] & 0xF) != SymbolFunction || value == 0)
            {
                continue;
            }

            var start = BinaryPrimitives.ReadInt32LittleEndian(symbol);
            var end = Array.IndexOf(text, (byte)0, start);
            var name = text.AsSpan(start, (end < 0 ? text.Length : end) - start);
            for (var i = 0; i < wanted.Length; i++)
            {
                if (name.SequenceEqual(wantedBytes[i]))
                {
                    found.TryAdd(wanted[i], value);
                }
            }
        }

        return found;
    }

    private static byte[] Read(FileStream file, long offset, int count)
    {
        var bytes = new byte[count];
        file.Position = offset;
        file.ReadExactly(bytes);
        return bytes;
    }
}
