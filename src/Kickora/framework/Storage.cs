namespace Kelmo;

/// <summary>A store of named files, read and written whole.</summary>
public abstract class Storage
{
    public abstract void Delete(string file);

    public abstract bool Exists(string file);

    public abstract void CreateDirectory(string dir);

    public abstract void Store(string file, string text);

    /// <summary>Like <see cref="Store"/>, for files that only the user may read (account and session).</summary>
    public virtual void StorePrivate(string file, string text) => Store(file, text);

    public abstract void StoreBytes(string file, byte[] bytes);

    public abstract string? Load(string file);

    public abstract byte[]? LoadBytes(string file);
}
