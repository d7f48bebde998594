using Kelmo;

namespace Kickora;

// The least of what the driver career's training and life-event rules call that the screens and
// the audio do not offer yet. Each goes when its own work lands: a class of the same name replaces
// the one here.

/// <summary>What the skill-complete panels show: the course, the levels before and after, the experience.</summary>
/// <remarks>TODO(skill panels): the panels' own properties record.</remarks>
public sealed record SkillCompleteProperties(int skillId, int oldLevel, int newLevel, int exp);

/// <summary>The game's sounds.</summary>
/// <remarks>TODO(audio): playing through the engine's audio channels; until then the sounds asked
/// for are only counted.</remarks>
public sealed class AudioManager : Singleton<AudioManager>
{
    /// <summary>Sounds asked for since start.</summary>
    public int PlayCount { get; private set; }

    public string? LastSound { get; private set; }

    public void PlaySound(string soundId)
    {
        PlayCount++;
        LastSound = soundId;
    }
}
