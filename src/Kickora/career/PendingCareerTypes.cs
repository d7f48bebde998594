namespace Kickora;

// The least of the save layer's shapes that the driver career reads and that its own branch does
// not offer yet. Each goes when the real member lands: an instance member of the same name takes
// precedence over these extensions.

/// <summary>The save layer's answers the career reads before the save layer offers them.</summary>
public static class PendingCareerTypes
{
    extension(RecordManager manager)
    {
        /// <summary>The loaded save configuration; none until the save layer keeps one.</summary>
        /// <remarks>TODO(save slots): the save configuration of the slot store.</remarks>
        public SaveConfig? saveConfig => null;
    }
}
