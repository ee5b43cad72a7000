/*
 * Holds a 32-bar waltz as a score and renders it to samples. Render first lays melody, chords and
 * the strain endings, then applies the room, and adds the bass only afterwards so that it stays
 * dry. At 112 beats a minute and three beats a bar the loop lasts about 51.4 seconds. The bar
 * index alone decides the instrument, the pad's level and the endings, so each strain must keep
 * its eight bars.
 */
namespace Velvora.Content.Sounds;

/// <summary>The haunted hotel's music: a tiptoeing waltz in A minor for music box, marimba and bass, in four strains.</summary>
internal static class HalloweenMusic
{
    private const int StrainBars = 8;

    private const string Am = "A2 E2 A3 C4 E4";
    private const string Dm = "D2 A2 A3 D4 F4";
    private const string E7 = "E2 B2 G#3 D4 E4";
    private const string F = "F2 C3 A3 C4 F4";
    private const string C = "C2 G2 G3 C4 E4";
    private const string B7 = "B2 F#2 A3 B3 D#4";
    private const string Bb = "Bb2 F2 Bb3 D4 F4";

    /// <summary>
    /// Must stay above Score: static initializers run in written order, and Score would otherwise
    /// spread a null array.
    /// </summary>
    private static readonly Score.Bar[] Opening =
    [
        new(Am, "E5 A5 C6"),
        new(Am, "B5:1.5 A5:0.5 E5"),
        new(F, "F5 A5:0.5 G#5:0.5 A5"),
        new(Am, "E5:2 -"),
    ];

    /// <summary>
    /// The lengths in a bar must add up to 3, or PlayMelody throws, which shows only when the piece
    /// is rendered.
    /// </summary>
    public static Score Score { get; } = new(112, 3,
    [
        .. Opening,
        new(Dm, "D5 F5 A5"),
        new(Am, "E5:1.5 D5:0.5 C5"),
        new(B7, "B4 D#5 F#5"),
        new(E7, "E5:2 -"),

        .. Opening,
        new(Bb, "F5 D5 Bb4"),
        new(E7, "G#4 B4 D5"),
        new(Am, "C5:0.5 B4:0.5 A4:2"),
        new(Am, "-:2 E5"),

        new(Dm, "F5:2 E5:0.5 F5:0.5"),
        new(Dm, "A5:2 F5"),
        new(C, "E5:2 D#5:0.5 E5:0.5"),
        new(C, "G5:2 E5"),
        new(Bb, "D5:2 C#5:0.5 D5:0.5"),
        new(Dm, "F5 A5 D6"),
        new(E7, "B5:1.5 A5:0.5 G#5"),
        new(E7, "F5:0.5 E5:0.5 D5:0.5 C5:0.5 B4"),

        .. Opening,
        new(Dm, "D6 A5 F5"),
        new(E7, "E5 G#5 B5"),
        new(Am, "A5:3"),
        new(E7, "-:2 B4:0.5 D5:0.5"),
    ]);

    public static float[] Render()
    {
        var track = new Track(Score.Seconds, loops: true);
        for (var bar = 0; bar < Score.Bars.Length; bar++)
        {
            // Bars 16 to 23, counted from zero, change the melody to vibes and double the pad's
            // level.
            var isBridge = bar / StrainBars == 2;
            Score.PlayMelody(track, bar, isBridge ? Instrument.Vibes : Instrument.MusicBox, 0.3f, 0.2f);
            foreach (var pitch in Score.Bars[bar].Voicing)
            {
                // Beats count from zero, so the marimba answers on the second and third beats, the
                // third softer, and leaves the first to the bass.
                track.Note(Instrument.Marimba, Score.TimeOf(bar, 1), pitch, 0.16f, 0.11f, -0.4f)
                    .Note(Instrument.Marimba, Score.TimeOf(bar, 2), pitch, 0.16f, 0.085f, -0.25f)
                    .Note(Instrument.Pad, Score.TimeOf(bar, 0), pitch, Score.Beat * 2.5f, isBridge ? 0.04f : 0.02f, 0.3f);
            }

            // True for bars 7, 15, 23 and 31. The noise lasts 3 seconds against a bar of about
            // 1.6, so it carries on past the bar line.
            if (bar % StrainBars == StrainBars - 1)
            {
                // Wind, and a rattle of bones, lead into each strain.
                track.Noise(Score.TimeOf(bar, 0), 3f, 350, 900, 0.16f, 0.5f, -0.3f)
                    .Run(Instrument.WoodBlock, Score.TimeOf(bar, 1), Score.Beat / 4, 0.03f, 0.09f, Pitch.A5, Pitch.E5, Pitch.C5, Pitch.A4);
            }
        }

        track.Room(1.5f, 0.8f);
        for (var bar = 0; bar < Score.Bars.Length; bar++)
        {
            var chord = Score.Bars[bar];
            // A repeated chord moves to its second bass note: the opening's Am, Am, F gives A2,
            // E2, F2. Bar 0 has no predecessor and takes the root.
            var isRepeat = bar > 0 && chord.Chord == Score.Bars[bar - 1].Chord;
            track.Note(Instrument.Bass, Score.TimeOf(bar, 0), isRepeat ? chord.SecondBass : chord.Root, Score.Beat * 1.1f, 0.32f);
        }

        return track.Finish();
    }
}
