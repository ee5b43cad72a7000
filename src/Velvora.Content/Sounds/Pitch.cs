namespace Velvora.Content.Sounds;

/// <summary>Pitches in semitones. The constants are the pentatonic scale that all effects share; it suits both pieces of music.</summary>
internal static class Pitch
{
    public const int C2 = 36, G2 = 43;
    public const int C3 = 48, A3 = 57;
    public const int C4 = 60, D4 = 62, E4 = 64, G4 = 67, A4 = 69;
    public const int C5 = 72, D5 = 74, E5 = 76, G5 = 79, A5 = 81;
    public const int C6 = 84, D6 = 86, E6 = 88, G6 = 91, A6 = 93;
    public const int C7 = 96, E7 = 100;

    public const int Octave = 12;

    /// <summary>Reads a name such as "C4", "G#3" or "Bb2".</summary>
    public static int Parse(string name) =>
        "C D EF G A B".IndexOf(name[0]) + (name[1] == '#' ? 1 : 0) - (name[1] == 'b' ? 1 : 0) + ((name[^1] - '0' + 1) * Octave);
}
