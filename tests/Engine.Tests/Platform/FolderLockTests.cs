using Engine.Platform;

namespace Engine.Tests.Platform;

public sealed class FolderLockTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("lock-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void A_folder_is_held_once_until_its_holder_lets_go()
    {
        using (var first = FolderLock.TryTake(_folder, "game.lock"))
        {
            Assert.NotNull(first);
            Assert.Null(FolderLock.TryTake(_folder, "game.lock"));
            Assert.True(FolderLock.IsTaken(_folder, "game.lock"));
            Assert.NotNull(first);
        }

        using var again = FolderLock.TryTake(_folder, "game.lock");
        Assert.NotNull(again);
    }

    [Fact]
    public void A_whole_file_write_does_not_share_the_temporary_file_another_writer_is_filling()
    {
        var path = Path.Combine(_folder, "prefs.json");
        // Another process in the middle of writing the same file, through a temporary file of its own.
        var others = new[] { path + ".tmp", path + ".1.tmp" };
        var held = others.Select(o => new FileStream(o, FileMode.Create, FileAccess.Write, FileShare.None)).ToList();
        try
        {
            AtomicFile.WriteAllText(path, "mine");
        }
        finally
        {
            held.ForEach(h => h.Dispose());
        }

        Assert.Equal("mine", File.ReadAllText(path));
        Assert.All(others, o => Assert.True(File.Exists(o)));
    }
}
