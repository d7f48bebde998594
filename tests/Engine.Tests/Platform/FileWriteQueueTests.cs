/*
 * Checks FileWriteQueue, a static queue that takes bytes for a path and writes them to disk later.
 * Enqueue reports whether there is anything new to write, ReadAllBytes and Exists also answer for
 * bytes that are still waiting, and Flush must come before a test relies on what File finds on
 * disk. The queue is shared by the tests, so each works in its own temporary folder, and the
 * failure counter is compared with an earlier reading.
 */
using Engine.Platform;

namespace Engine.Tests.Platform;

public sealed class FileWriteQueueTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("writes-").FullName;

    public void Dispose()
    {
        // Pending writes must land first, or one could reach for the folder while or after it is
        // deleted.
        FileWriteQueue.Flush();
        Directory.Delete(_folder, recursive: true);
    }

    private string PathOf(string name) => Path.Combine(_folder, name);

    [Fact]
    public void A_file_handed_over_twice_reads_and_lands_with_its_newest_bytes()
    {
        var path = PathOf("slot.bin");

        FileWriteQueue.Enqueue(path, [1, 2, 3]);
        FileWriteQueue.Enqueue(path, [4, 5]);

        Assert.True(FileWriteQueue.Exists(path));
        Assert.Equal([4, 5], FileWriteQueue.ReadAllBytes(path));
        FileWriteQueue.Flush();
        Assert.Equal([4, 5], File.ReadAllBytes(path));
        Assert.False(File.Exists(AtomicFile.TempPathOf(path)));
    }

    [Fact]
    public void Bytes_equal_to_the_file_are_not_written_again_unless_the_file_changed_behind_the_queue()
    {
        var path = PathOf("config.bin");
        Assert.True(FileWriteQueue.Enqueue(path, [7, 7]));
        FileWriteQueue.Flush();

        Assert.False(FileWriteQueue.Enqueue(path, [7, 7]));
        Assert.True(FileWriteQueue.Enqueue(path, [7, 8]));
        FileWriteQueue.Flush();

        // The next bytes equal the last ones queued, but the file is gone, so a comparison with
        // remembered bytes alone would return false.
        File.Delete(path);
        Assert.True(FileWriteQueue.Enqueue(path, [7, 8]));
        FileWriteQueue.Flush();
        Assert.Equal([7, 8], File.ReadAllBytes(path));
    }

    [Fact]
    public void A_folder_deleted_after_forgetting_it_stays_deleted_and_other_writes_still_land()
    {
        var player = Path.Combine(_folder, "Player");
        var inside = Path.Combine(player, "Save1.json");
        // Player2.json shares the leading text of Player: forgetting the folder must match whole
        // path segments, not a string prefix.
        var beside = PathOf("Player2.json");
        for (var i = 0; i < 20; i++)
        {
            FileWriteQueue.Enqueue(Path.Combine(player, "Save" + i + ".json"), [(byte)i]);
        }

        FileWriteQueue.Enqueue(beside, [2]);

        FileWriteQueue.Forget(player);
        // The folder exists only if a write landed before Forget, hence the check.
        if (Directory.Exists(player))
        {
            Directory.Delete(player, recursive: true);
        }

        FileWriteQueue.Flush();
        Assert.False(Directory.Exists(player));
        Assert.False(FileWriteQueue.Exists(inside));
        Assert.Equal([2], File.ReadAllBytes(beside));
    }

    [Fact]
    public void A_failed_write_keeps_the_previous_file_is_counted_and_the_next_hand_over_tries_again()
    {
        var path = PathOf("slot.bin");
        FileWriteQueue.Enqueue(path, [1]);
        FileWriteQueue.Flush();
        var failures = FileWriteQueue.Failures;
        // The temporary file cannot be made, as when the disk is full.
        Directory.CreateDirectory(AtomicFile.TempPathOf(path));

        FileWriteQueue.Enqueue(path, [2]);
        FileWriteQueue.Flush();
        Assert.Equal([1], File.ReadAllBytes(path));
        Assert.Equal(failures + 1, FileWriteQueue.Failures);

        Directory.Delete(AtomicFile.TempPathOf(path));
        // Same bytes as the failed attempt: a failure must not be remembered as written, or this
        // call would be skipped and the file stay at [1].
        FileWriteQueue.Enqueue(path, [2]);
        FileWriteQueue.Flush();
        Assert.Equal([2], File.ReadAllBytes(path));
    }

    [Fact]
    public void Bytes_handed_over_as_a_span_are_copied_so_the_caller_and_the_queue_reuse_their_buffers_safely()
    {
        var path = PathOf("slot.bin");
        var other = PathOf("other.bin");
        byte[] buffer = [1, 2, 3, 4];

        Assert.True(FileWriteQueue.Enqueue(path, buffer.AsSpan(0, 3)));
        // Changing the caller's buffer after the hand-over must not reach the queue, which still
        // reads [1, 2, 3].
        buffer[0] = 9;
        var read = FileWriteQueue.ReadAllBytes(path);
        Assert.Equal([1, 2, 3], read);
        Assert.False(FileWriteQueue.Enqueue(path, (ReadOnlySpan<byte>)[1, 2, 3]));
        for (byte round = 10; round < 20; round++)
        {
            // Each file's earlier buffers come back to the queue and carry the next bytes of either file.
            Assert.True(FileWriteQueue.Enqueue(path, (ReadOnlySpan<byte>)[round, round]));
            Assert.True(FileWriteQueue.Enqueue(other, (ReadOnlySpan<byte>)[round, round, round]));
            // Flushes at rounds 12, 15 and 18 mix written and still pending buffers; round 19 is
            // left for the flush after the loop.
            if (round % 3 == 0)
            {
                FileWriteQueue.Flush();
            }
        }

        FileWriteQueue.Flush();
        Assert.Equal([1, 2, 3], read);
        Assert.Equal([19, 19], File.ReadAllBytes(path));
        Assert.Equal([19, 19, 19], File.ReadAllBytes(other));
        Assert.False(FileWriteQueue.Enqueue(other, (ReadOnlySpan<byte>)[19, 19, 19]));
        // A shorter run of the same bytes counts as a change, and the file must shrink from three
        // bytes to two.
        Assert.True(FileWriteQueue.Enqueue(other, (ReadOnlySpan<byte>)[19, 19]));
        FileWriteQueue.Flush();
        Assert.Equal([19, 19], File.ReadAllBytes(other));
    }
}
