using System.Globalization;

namespace Velvora.Content.Sounds;

/// <summary>A piece as a lead sheet: for every bar a chord and a stretch of melody.</summary>
internal sealed record Score(float BeatsPerMinute, int BeatsPerBar, Score.Bar[] Bars)
{
    public float Beat => 60 / BeatsPerMinute;

    public float Seconds => Bars.Length * BeatsPerBar * Beat;

    public float TimeOf(int bar, float beat) => ((bar * BeatsPerBar) + beat) * Beat;

    /// <summary>Lays one bar's melody; notes off the beat are played a little softer.</summary>
    public void PlayMelody(Track track, int bar, Instrument instrument, float level, float pan, int transpose = 0)
    {
        var beat = 0f;
        foreach (var token in Bars[bar].Melody.Split(' '))
        {
            var parts = token.Split(':');
            var beats = parts.Length > 1 ? float.Parse(parts[1], CultureInfo.InvariantCulture) : 1;
            if (parts[0] != "-")
            {
                var accent = beat % 1 == 0 ? 1 : 0.8f;
                track.Note(instrument, TimeOf(bar, beat), Pitch.Parse(parts[0]) + transpose, beats * Beat, level * accent, pan);
            }

            beat += beats;
        }

        if (beat != BeatsPerBar)
        {
            throw new InvalidDataException($"Bar {bar + 1} has {beat} beats.");
        }
    }

    /// <summary>A chord and the melody over it.</summary>
    /// <param name="Chord">Two bass notes, then the notes of the chord above them.</param>
    /// <param name="Melody">Notes such as "E5:1.5", of one beat when no length is given; "-" is a rest.</param>
    internal sealed record Bar(string Chord, string Melody)
    {
        public int[] Pitches { get; } = [.. Chord.Split(' ').Select(Pitch.Parse)];

        public int Root => Pitches[0];

        public int SecondBass => Pitches[1];

        public int[] Voicing => Pitches[2..];
    }
}
