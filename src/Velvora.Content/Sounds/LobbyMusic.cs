/*
 * Holds a 24-bar piece as a score and renders it to samples. Render makes two passes over the
 * bars: melody and chords go in before the room effect, bass, wood block and shaker after it. At
 * 96 beats a minute a beat is 0.625 seconds, so the loop lasts exactly 60. Which strain a bar
 * belongs to decides whether a pad or a second melody voice joins in.
 */
namespace Velvora.Content.Sounds;

/// <summary>The hotel's music: an unhurried bossa in C major for vibes, keys and bass, in three strains of eight bars.</summary>
internal static class LobbyMusic
{
    private const int StrainBars = 8;

    /// <summary>
    /// The first two notes are read as bass and the other four as the voicing, so their order
    /// matters.
    /// </summary>
    private const string C = "C2 G2 E3 G3 B3 D4";
    private const string Am = "A2 E2 E3 G3 A3 C4";
    private const string Dm = "D2 A2 F3 A3 C4 E4";
    private const string G = "G2 D2 F3 A3 B3 E4";
    private const string GSus = "G2 D2 F3 A3 C4 D4";
    private const string Em = "E2 B2 E3 G3 B3 D4";
    private const string F = "F2 C3 F3 A3 C4 E4";
    private const string C6 = "C2 G2 E3 G3 A3 D4";

    /// <summary>
    /// Each bar must fill 4 beats, or PlayMelody throws during Render. That check compares floats
    /// exactly, which works because the lengths are multiples of a half.
    /// </summary>
    public static Score Score { get; } = new(96, 4,
    [
        new(C, "E5:1.5 G5:0.5 A5:0.5 G5:1.5"),
        new(Am, "E5:0.5 D5:0.5 C5:2 -"),
        new(Dm, "D5:1.5 F5:0.5 A5:0.5 G5 E5:0.5"),
        new(G, "D5:3 -"),
        new(Em, "E5:1.5 G5:0.5 B5:0.5 A5 G5:0.5"),
        new(Am, "A5:0.5 G5:0.5 E5:2 C5"),
        new(Dm, "D5 E5:0.5 F5 E5:0.5 C5"),
        new(GSus, "D5:2 -:0.5 G4:0.5 A4:0.5 C5:0.5"),

        new(F, "A5:2 -:0.5 G5:0.5 A5:0.5 C6:0.5"),
        new(G, "B5:1.5 A5:0.5 G5:2"),
        new(Em, "G5:2 -:0.5 E5:0.5 G5:0.5 B5:0.5"),
        new(Am, "A5:1.5 G5:0.5 E5:2"),
        new(Dm, "F5:1.5 E5:0.5 D5 A5"),
        new(Em, "G5:1.5 E5:0.5 D5 B4"),
        new(F, "C5 E5 A5:1.5 G5:0.5"),
        new(GSus, "G5:2.5 -:0.5 C5:0.5 D5:0.5"),

        new(C, "E5:1.5 G5:0.5 A5:0.5 G5:1.5"),
        new(Am, "E5:0.5 G5:0.5 C6:2 -"),
        new(F, "A5:1.5 G5:0.5 E5:0.5 C5 D5:0.5"),
        new(Em, "E5:3 -"),
        new(Dm, "F5:1.5 E5:0.5 D5:0.5 C5 A4:0.5"),
        new(G, "B4 D5 E5:0.5 D5:1.5"),
        new(C6, "C5:4"),
        new(GSus, "-:2.5 G4:0.5 C5:0.5 D5:0.5"),
    ]);

    public static float[] Render()
    {
        var track = new Track(Score.Seconds, loops: true);
        for (var bar = 0; bar < Score.Bars.Length; bar++)
        {
            var strain = bar / StrainBars;
            Score.PlayMelody(track, bar, Instrument.Vibes, 0.3f, 0.15f);
            if (strain == 2)
            {
                // The last strain doubles the tune an octave lower on the other side: E5, 76,
                // sounds as 64.
                Score.PlayMelody(track, bar, Instrument.Marimba, 0.17f, -0.2f, -Pitch.Octave);
            }

            Chords(track, bar, withPad: strain == 1);
        }

        // Bass and shaker stay dry, which keeps the pulse clear.
        track.Room(1.1f, 0.75f);
        for (var bar = 0; bar < Score.Bars.Length; bar++)
        {
            Rhythm(track, bar);
        }

        return track.Finish();
    }

    private static void Chords(Track track, int bar, bool withPad)
    {
        const float Strum = 0.012f;
        // Voicing slices a new array at each read, so it is fetched once for the loops.
        var voicing = Score.Bars[bar].Voicing;
        // The chord rhythm spans two bars: three strokes in even bars, counted from zero, and two
        // in odd ones, the first of them off the beat.
        float[] beats = bar % 2 == 0 ? [0, 1.5f, 3] : [0.5f, 2];
        for (var i = 0; i < voicing.Length; i++)
        {
            foreach (var beat in beats)
            {
                // Each higher note starts 12 milliseconds after the one below, so the fourth comes
                // 36 late and the chord sounds strummed.
                track.Note(Instrument.Keys, Score.TimeOf(bar, beat) + (i * Strum), voicing[i], Score.Beat * 0.8f, 0.09f, -0.35f);
            }

            if (withPad)
            {
                // The remainder of i places the pad's notes at -0.5 and 0.5 in turn, spreading the
                // chord across both sides.
                track.Note(Instrument.Pad, Score.TimeOf(bar, 0), voicing[i] + Pitch.Octave, Score.Beat * 3.5f, 0.025f, (i % 2) - 0.5f);
            }
        }
    }

    /// <summary>
    /// Must run after Room to stay dry. The root sounds on beat 0 with a soft echo at 1.5, the
    /// second bass on 2 with one at 3.5; the wood block alternates between two patterns by bar.
    /// </summary>
    private static void Rhythm(Track track, int bar)
    {
        var chord = Score.Bars[bar];
        track.Note(Instrument.Bass, Score.TimeOf(bar, 0), chord.Root, Score.Beat * 1.3f, 0.3f)
            .Note(Instrument.Bass, Score.TimeOf(bar, 1.5f), chord.Root, Score.Beat * 0.35f, 0.17f)
            .Note(Instrument.Bass, Score.TimeOf(bar, 2), chord.SecondBass, Score.Beat * 1.3f, 0.27f)
            .Note(Instrument.Bass, Score.TimeOf(bar, 3.5f), chord.SecondBass, Score.Beat * 0.35f, 0.15f)
            .Note(Instrument.WoodBlock, Score.TimeOf(bar, bar % 2 == 0 ? 1.5f : 1), Pitch.G5, 0.04f, 0.05f, 0.4f)
            .Note(Instrument.WoodBlock, Score.TimeOf(bar, bar % 2 == 0 ? 3 : 2.5f), Pitch.G5, 0.04f, 0.04f, 0.4f);
        // Dividing by 2f keeps the half beats: eighth 3 falls on beat 1.5. Odd eighths, those off
        // the beat, are the louder ones.
        for (var eighth = 0; eighth < 8; eighth++)
        {
            track.Noise(Score.TimeOf(bar, eighth / 2f), 0.09f, 5200, 6200, eighth % 2 == 0 ? 0.012f : 0.022f, 0.25f, 0.5f);
        }
    }
}
