using Kelmo;
using Kickora.DataBuilder;

// Writes assets/ from data/: dotnet run --project tools/Kickora.DataBuilder [-- --data DIR --out DIR --key KEY]
// The key defaults to the one the game reads its assets with (KelmoSettings.DesKey, KICKORA_DES_KEY).
// With --row-readers it writes the generated readers of the CSV row classes instead (RowReaderSource.File).
var root = FindRepositoryRoot(AppContext.BaseDirectory) ?? Directory.GetCurrentDirectory();
var data = Path.Combine(root, "data");
var output = Path.Combine(root, "assets");
var key = DesEncryptor.DEFAULT_KEY;
for (var i = 0; i < args.Length; i++)
{
    var value = i + 1 < args.Length ? args[i + 1] : null;
    switch (args[i])
    {
        case "--data" when value is not null:
            data = Path.GetFullPath(value);
            i++;
            break;
        case "--out" when value is not null:
            output = Path.GetFullPath(value);
            i++;
            break;
        case "--row-readers":
            var file = Path.Combine(root, RowReaderSource.File);
            File.WriteAllText(file, RowReaderSource.Write());
            Console.WriteLine("wrote the readers of " + RowReaderSource.RowClasses().Count + " row classes to " + file);
            return 0;
        case "--key" when value is not null:
            key = value;
            i++;
            break;
        default:
            Console.Error.WriteLine("usage: Kickora.DataBuilder [--data DIR] [--out DIR] [--key KEY] | --row-readers");
            return 2;
    }
}

try
{
    var assets = new WorldBuilder(data, key).BuildAll();
    foreach (var asset in assets)
    {
        var file = Path.Combine(output, asset.Path);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllBytes(file, asset.Bytes);
    }

    Console.WriteLine("wrote " + assets.Count + " assets to " + output);
    return 0;
}
catch (Exception e) when (e is InvalidDataException or InvalidOperationException or IOException)
{
    Console.Error.WriteLine(e.Message);
    return 1;
}

static string? FindRepositoryRoot(string start)
{
    for (var dir = new DirectoryInfo(start); dir is not null; dir = dir.Parent)
    {
        if (File.Exists(Path.Combine(dir.FullName, "Kickora.slnx")))
        {
            return dir.FullName;
        }
    }

    return null;
}
