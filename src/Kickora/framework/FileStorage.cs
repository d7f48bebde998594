namespace Kelmo;

/// <summary>A store under one root folder: a file's path is the root, "/" and its name, which may hold
/// further folders (made beforehand with <see cref="CreateDirectory"/>).</summary>
public abstract class FileStorage : Storage
{
    public abstract string GetStoragePath();

    public override void Delete(string file) => FileUtils.Delete(PathOf(file));

    public override bool Exists(string file) => FileUtils.Exists(PathOf(file));

    public override void CreateDirectory(string dir) => FileUtils.CreateDirectory(PathOf(dir));

    public override void Store(string file, string text) => FileUtils.WriteFile(PathOf(file), text);

    public override void StorePrivate(string file, string text) => FileUtils.WriteFilePrivate(PathOf(file), text);

    public override void StoreBytes(string file, byte[] bytes) => FileUtils.WriteFileBytes(PathOf(file), bytes);

    public override string? Load(string file) => FileUtils.ReadFile(PathOf(file));

    public override byte[]? LoadBytes(string file) => FileUtils.ReadFileBytes(PathOf(file));

    /// <summary>The root cached in <paramref name="cache"/>, made on first use (folder created, logged).</summary>
    protected static string CachedRoot(ref string? cache, Func<string> root, string kind)
    {
        if (cache is null)
        {
            var path = root();
            Directory.CreateDirectory(path);
            cache = path;
            Engine.Runtime.EngineLog.Info("Init " + kind + " Storage Path: " + path);
        }

        return cache;
    }

    private string PathOf(string name) => GetStoragePath() + "/" + name;
}
