/*
 * Checks FolderLock, which holds a folder through a lock file until the returned object is
 * disposed, and how AtomicFile keeps clear of other writers' temporary files. TryTake returns null
 * when the folder cannot be held, and its longer form also gives a FolderLockFailure and a detail;
 * FailureOf maps an exception to that same enum. Each test works in its own temporary folder.
 */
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
            // The second attempt comes from the same process, so the lock must also exclude the
            // process that holds it.
            Assert.Null(FolderLock.TryTake(_folder, "game.lock"));
            Assert.True(FolderLock.IsTaken(_folder, "game.lock"));
            Assert.NotNull(first);
        }

        using var again = FolderLock.TryTake(_folder, "game.lock");
        Assert.NotNull(again);
    }

    [Fact]
    public void A_file_where_the_folder_or_a_folder_above_it_should_be_is_named_and_nothing_is_made()
    {
        var file = Path.Combine(_folder, "data");
        File.WriteAllText(file, "not a folder");

        // Both paths fail on the same file: the second lies below it, and the detail still names
        // the file, not the path asked for.
        foreach (var folder in new[] { file, Path.Combine(file, "Kickora") })
        {
            Assert.Null(FolderLock.TryTake(folder, "game.lock", out var failure, out var detail));
            Assert.Equal((FolderLockFailure.NotAFolder, file), (failure, detail));
        }

        Assert.Equal("not a folder", File.ReadAllText(file));
    }

    [Fact]
    public void A_folder_held_by_another_is_taken_and_a_free_one_is_held_with_no_probe_file_left()
    {
        using (var first = FolderLock.TryTake(_folder, "game.lock", out var none, out _))
        {
            Assert.Equal(FolderLockFailure.None, none);
            Assert.Null(FolderLock.TryTake(_folder, "game.lock", out var failure, out _));
            Assert.Equal(FolderLockFailure.Taken, failure);
        }

        // The lock file itself stays after release; a leftover from probing whether the folder can
        // be written would show up here.
        Assert.Equal(["game.lock"], Directory.GetFiles(_folder).Select(Path.GetFileName));
    }

    // The result codes are the system's error numbers on Unix: 30 read-only file system, 11 would block
    // (a lock another process holds), 20 not a folder, 28 no space left.
    public static TheoryData<Exception, FolderLockFailure> Faults => new()
    {
        { new UnauthorizedAccessException("Access to the path is denied."), FolderLockFailure.NotWritable },
        { new IOException("Read-only file system", 30), FolderLockFailure.ReadOnlyFileSystem },
        { new IOException("The process cannot access the file because it is being used by another process.", 11), FolderLockFailure.Taken },
        { new IOException("used by another process", unchecked((int)0x80070020)), FolderLockFailure.Taken },
        { new IOException("Not a directory", 20), FolderLockFailure.NotAFolder },
        { new IOException("No space left on device", 28), FolderLockFailure.Unusable },
    };

    /// <summary>
    /// A full disk (28) must read as Unusable, not as Taken, although it is an IOException too.
    /// 0x80070020 exceeds int.MaxValue, hence the unchecked cast in its row.
    /// </summary>
    [Theory]
    [MemberData(nameof(Faults))]
    public void Each_fault_of_the_folder_is_told_apart_and_only_a_held_lock_reads_as_taken(Exception fault, FolderLockFailure expected) =>
        Assert.Equal(expected, FolderLock.FailureOf(fault));

    [Fact]
    public void A_whole_file_write_does_not_share_the_temporary_file_another_writer_is_filling()
    {
        var path = Path.Combine(_folder, "prefs.json");
        // Another process in the middle of writing the same file, through a temporary file of its own.
        var others = new[] { path + ".tmp", path + ".1.tmp" };
        // ToList opens the files now; the lazy Select alone would open them only when enumerated.
        // FileShare.None makes an attempt to write through either name fail.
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
        // The other writers' files must be neither renamed away nor deleted.
        Assert.All(others, o => Assert.True(File.Exists(o)));
    }
}
