namespace Engine.Platform;

/// <summary>Why a folder could not be taken.</summary>
public enum FolderLockFailure
{
    None = 0,

    /// <summary>Another holder has it.</summary>
    Taken = 1,

    /// <summary>A file stands where the folder (or a folder above it) should be.</summary>
    NotAFolder = 2,

    /// <summary>The folder may not be written to.</summary>
    NotWritable = 3,

    /// <summary>The folder is on a file system mounted read-only.</summary>
    ReadOnlyFileSystem = 4,

    /// <summary>Any other fault of the folder or its disk.</summary>
    Unusable = 5,
}
