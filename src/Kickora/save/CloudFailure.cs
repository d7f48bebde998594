namespace Kickora;

/// <summary>Why a file the cloud may hold could not be taken from it.</summary>
public enum CloudFailure
{
    /// <summary>No answer, a refused request or an error status: the cloud is out of reach for now.</summary>
    Unreachable,

    /// <summary>The cloud holds a copy that does not read: damaged, or too large to be taken.</summary>
    Unreadable,

    /// <summary>The cloud holds a copy written by a newer version of the game.</summary>
    NewerVersion,
}
