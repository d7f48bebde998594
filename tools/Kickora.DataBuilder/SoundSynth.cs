using System.Reflection;

namespace Kickora.DataBuilder;

/// <summary>
/// Makes the game's sound effects and its music loop from a few plain waveforms, so that the clips
/// are the project's own and rebuild byte for byte: one 16-bit mono WAV per <see cref="SoundId"/>
/// name under "audio/Sound" and the main track under "audio/Music".
/// </summary>
public static class SoundSynth
{
    public const int SampleRate = 22050;

    private static readonly int[] Major = [0, 4, 7, 12];

    /// <summary>Every clip of the game.</summary>
    public static IEnumerable<BuiltAsset> BuildAll()
    {
        foreach (var name in SoundNames())
        {
            yield return new BuiltAsset("audio/Sound/" + name + ".wav", Wav.Encode(Effect(name), SampleRate));
        }

        yield return new BuiltAsset("audio/Music/" + MusicId.MAIN_BGM + ".wav", Wav.Encode(MainLoop(), SampleRate));
    }

    /// <summary>The clip names of <see cref="SoundId"/>, in declaration order.</summary>
    public static IEnumerable<string> SoundNames() =>
        typeof(SoundId).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(static f => f.FieldType == typeof(string))
            .Select(static f => (string)f.GetValue(null)!);

    /// <summary>One effect, chosen by what its name says it accompanies.</summary>
    public static float[] Effect(string name)
    {
        var n = name.ToLowerInvariant();
        var pitch = 60 + (int)(Hash(n) % 12); // a note of the octave above middle C, stable per name
        if (Has(n, "lose", "relegate", "invalid"))
        {
            return Notes([(pitch + 7, 0.14), (pitch + 3, 0.14), (pitch, 0.3)], Wave.Triangle);
        }

        if (Has(n, "win", "award", "promote", "mvp", "crown", "advance", "start", "season"))
        {
            return Notes(Major.Select(m => (pitch + m, m == 12 ? 0.32 : 0.1)).ToArray(), Wave.Soft);
        }

        if (Has(n, "draw"))
        {
            return Notes([(pitch + 4, 0.15), (pitch + 4, 0.2)], Wave.Soft);
        }

        if (Has(n, "number", "num", "roll", "dice", "score", "exp"))
        {
            return Notes(Enumerable.Range(0, 6).Select(i => (pitch + 24 + (i % 2) * 2, 0.04)).ToArray(), Wave.Square, gap: 0.02);
        }

        if (Has(n, "click", "btn", "switch", "select", "cut", "turn"))
        {
            return Notes([(pitch + 24, 0.07)], Wave.Soft);
        }

        if (Has(n, "popup", "ui_in", "show", "list", "schedule", "next"))
        {
            return Notes([(pitch + 12, 0.07), (pitch + 19, 0.12)], Wave.Soft);
        }

        return Notes([(pitch + 12, 0.12), (pitch + 16, 0.12), (pitch + 19, 0.22)], Wave.Soft);
    }

    /// <summary>An eight-second loop: four chords of two seconds, bass, pad and an arpeggio in eighths.</summary>
    public static float[] MainLoop()
    {
        const double bar = 2.0;
        int[][] chords = [[48, 55, 60, 64], [43, 50, 59, 62], [45, 52, 57, 60], [41, 48, 57, 60]];
        var output = new float[(int)(SampleRate * bar * chords.Length)];
        for (var c = 0; c < chords.Length; c++)
        {
            var start = c * bar;
            var chord = chords[c];
            Mix(output, start, Tone(chord[0] - 12, bar, Wave.Soft, 0.02, 0.3), 0.35f);
            foreach (var note in chord.Skip(1))
            {
                Mix(output, start, Tone(note, bar, Wave.Triangle, 0.25, 0.5), 0.08f);
            }

            for (var e = 0; e < 8; e++)
            {
                var note = chord[1 + e % 3] + (e >= 4 ? 12 : 0);
                Mix(output, start + e * bar / 8, Tone(note, bar / 8, Wave.Soft, 0.005, 0.6), 0.16f);
            }
        }

        return output;
    }

    private static float[] Notes((int Note, double Seconds)[] notes, Wave wave, double gap = 0)
    {
        var length = notes.Sum(static n => n.Seconds) + gap * notes.Length;
        var output = new float[(int)(SampleRate * length) + 1];
        var at = 0.0;
        foreach (var (note, seconds) in notes)
        {
            Mix(output, at, Tone(note, seconds, wave, 0.005, 0.5), 0.5f);
            at += seconds + gap;
        }

        return output;
    }

    /// <summary>One note: a waveform under an attack and an exponential release.</summary>
    private static float[] Tone(int midiNote, double seconds, Wave wave, double attack, double releaseShare)
    {
        var frequency = 440.0 * Math.Pow(2, (midiNote - 69) / 12.0);
        var count = (int)(SampleRate * seconds);
        var samples = new float[count];
        var releaseFrom = seconds * (1 - releaseShare);
        for (var i = 0; i < count; i++)
        {
            var t = (double)i / SampleRate;
            var phase = frequency * t % 1.0;
            var value = wave switch
            {
                Wave.Triangle => 1 - 4 * Math.Abs(phase - 0.5),
                Wave.Square => phase < 0.5 ? 0.5 : -0.5,
                _ => Math.Sin(2 * Math.PI * phase) + 0.3 * Math.Sin(4 * Math.PI * phase) + 0.1 * Math.Sin(6 * Math.PI * phase),
            };
            var envelope = t < attack ? t / attack : 1.0;
            if (t > releaseFrom)
            {
                envelope *= Math.Exp(-5 * (t - releaseFrom) / (seconds - releaseFrom));
            }

            // The last milliseconds fade to silence, so a note never ends on a click.
            envelope *= Math.Min(1.0, (count - i) / (SampleRate * 0.004));
            samples[i] = (float)(value * envelope);
        }

        return samples;
    }

    private static void Mix(float[] output, double atSeconds, float[] samples, float gain)
    {
        var offset = (int)(atSeconds * SampleRate);
        for (var i = 0; i < samples.Length && offset + i < output.Length; i++)
        {
            output[offset + i] += samples[i] * gain;
        }
    }

    private static bool Has(string name, params string[] words) => words.Any(name.Contains);

    private static uint Hash(string text)
    {
        var hash = 2166136261u;
        foreach (var c in text)
        {
            hash = (hash ^ c) * 16777619u;
        }

        return hash;
    }

    private enum Wave
    {
        Soft,
        Triangle,
        Square,
    }
}
