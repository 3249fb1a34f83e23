namespace Gunyard.Art.Synthesis;

/// <summary>Bars and beats of a loop at a fixed tempo, and the note names its melodies are written in.</summary>
public sealed class Score
{
    public Score(float bpm, int bars, int beatsPerBar = 4)
    {
        Beat = 60f / bpm;
        Bars = bars;
        BeatsPerBar = beatsPerBar;
    }

    public float Beat { get; }
    public int Bars { get; }
    public int BeatsPerBar { get; }
    public float Bar => Beat * BeatsPerBar;
    public float Seconds => Bar * Bars;

    /// <summary>Start time of beat <paramref name="beat"/> (fractional) of bar <paramref name="bar"/>.</summary>
    public float At(int bar, float beat) => (bar * BeatsPerBar + beat) * Beat;

    /// <summary>
    /// Reads a melody written one token per step ("E5 . G5 - C6"): a note name starts a note, "." is a rest,
    /// "-" holds the previous note one step longer. Returns (step, MIDI note, steps held).
    /// </summary>
    public static List<(int Step, int Midi, int Steps)> Melody(string line)
    {
        var notes = new List<(int Step, int Midi, int Steps)>();
        var tokens = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        for (int step = 0; step < tokens.Length; step++)
        {
            var token = tokens[step];
            if (token == "-" && notes.Count > 0)
                notes[^1] = notes[^1] with { Steps = notes[^1].Steps + 1 };
            else if (token != "." && token != "-")
                notes.Add((step, MidiOf(token), 1));
        }
        return notes;
    }

    static readonly int[] Semitones = { 9, 11, 0, 2, 4, 5, 7 }; // A B C D E F G

    /// <summary>"C4" = 60, "F#3" = 54, "Bb4" = 70.</summary>
    public static int MidiOf(string name)
    {
        int semitone = Semitones[char.ToUpperInvariant(name[0]) - 'A'];
        int at = 1;
        if (name[at] == '#') { semitone++; at++; }
        else if (name[at] == 'b') { semitone--; at++; }
        int octave = int.Parse(name.AsSpan(at), System.Globalization.CultureInfo.InvariantCulture);
        return 12 * (octave + 1) + semitone;
    }
}
