/*
 * Keeps the tunes as text and assembles them into songs: a Part joins a score to an instrument,
 * and a Section joins parts to chords. Part.Read checks that they fit when the song is performed,
 * so a miscounted bar compiles and then throws a FormatException during the build. Tracks feeds
 * the music step, while Festival is performed by one of the effects. Parts held in variables are
 * shared between sections and varied by copying them with "with".
 */
using static Brisvane.Content.Instruments;

namespace Brisvane.Content;

/// <summary>The scores. All are in C major, like the effects, so that whatever sounds together is in tune.</summary>
internal static class Songs
{
    /// <summary>
    /// The keys become the file names under music. Each read composes the songs anew.
    /// </summary>
    public static Dictionary<string, Song> Tracks => new() { ["Lobby"] = CastleAtDusk(), ["BGM"] = GemCutter() };

    /// <summary>A quick dance for the bonus at the end of a level.</summary>
    public static Song Festival()
    {
        // Played by the celesta and, an octave lower, by the marimba. Its four bars of eight
        // quavers, at 30 / 160 = 0.1875 seconds each, make a loop of 6 seconds.
        const string Tune = "G5 E5 G5 C6 E6 - C6 . | A5 F5 A5 C6 F6 - C6 . | E6 D6 C6 G5 E5 G5 C6 E6 | D6 - B5 G5 D6 C6 B5 A5";
        return new Song(BeatsPerMinute: 160, BeatsPerBar: 4, Swing: 0, Room.Chamber, new Section("C F C G",
            new Part(Celesta, Tune, 0.6),
            new Part(Marimba, Tune, 0.5, Octave: -1),
            new Part(Horn, ". 1+2+3 . 1+2+3 . 1+2+3 . 1+2+3", 0.12, From: "G3"),
            new Part(Bass, "r . f . r . f .", 0.7, From: "F2"),
            new Part(Drum, "C2 . . . C2 . . C2", 0.5),
            new Part(Shaker, "G8 C9 G8 C9 G8 C9 G8 C9", 0.2)));
    }

    /// <summary>The lobby's waltz: a flute over a harp, a bridge in the minor, and a hushed close that leads back in.</summary>
    private static Song CastleAtDusk()
    {
        // Six signs a bar, for three beats. No "|" may follow the last bar, as it would add an
        // empty one and Read would throw; line breaks count as spaces.
        const string Question = """
            E5 - - -  G5 - | B5 - - A5 G5 - | A5 - -  - C6 -  | G5 - - - E5 - |
            F5 - - E5 D5 - | E5 - - -  C5 - | A4 - C5 - F5 E5 | D5 - - - .  .
            """;
        // Ties carry across the bar line: the last C6 lasts eight quavers.
        const string Answer = """
            E5 - - -  G5 - | B5 - - A5 G5 - | A5 - - B5 C6 - | E6 - - - C6 - |
            D6 - - A5 F5 - | G5 - - A5 B5 - | C6 - - -  -  - | -  - . . .  .
            """;
        const string Bridge = """
            C6 -  B5 - A5 - | B5 - - -  E5 - | A5  - G5 - F5 - | G5 - - -  C5 -  |
            D5 E5 F5 - A5 - | C6 - - B5 A5 - | F#5 - A5 - D6 - | B5 - - A5 G5 F5
            """;
        // The Ab5 relies on the Fm in the second bar of its section, so change them together.
        const string Close = """
            A5 - - - C6 - | Ab5 - - - C6 - | G5 - - - E5 G5 | C6 - - - - - |
            F5 - - - A5 - | C6  - - - A5 - | G5 - - - C5 -  | D5 - - - . .
            """;
        const string Countermelody = """
            G4 - - - E4 - | G4 - - - B4 - | C5 - - - A4 - | A4 - - - G4 - |
            F4 - - - A4 - | B4 - - - F4 - | E4 - G4 - F4 - | E4 - - - . .
            """;
        // Two sections play Answer over these chords, and one of them adds the countermelody, so a
        // change must suit both tunes.
        const string AnswerChords = "C Em F Am Dm G C C";

        // The numbers count chord notes upward from G3, so 1 need not be the root: over C this
        // plays G3 C4 E4 G4 E4 C4.
        var ripple = new Part(Harp, "1 2 3 4 3 2", 0.3, Pan: -0.45, From: "G3");
        var lilt = new Part(Pizzicato, ". . 1+2+3 . 1+2+3 .", 0.15, Pan: 0.45, From: "A3");
        var strings = new Part(Pad, "1+2+3 - - - - -", 0.06, Pan: 0.2, From: "E3");
        var bass = new Part(Bass, "r - - - - -", 0.6, From: "E2");
        var brush = new Part(Shaker, ". . G8 . G8 C9", 0.05, Pan: 0.6);

        // Five sections of eight bars make 240 quavers of 0.25 seconds, exactly one minute. The
        // last chord is G, which leads back to the opening C.
        return new Song(BeatsPerMinute: 120, BeatsPerBar: 3, Swing: 0, Room.Hall,
            new Section("C Em F C Dm Am F G", new Part(Flute, Question, 0.3), ripple, strings, bass),
            new Section(AnswerChords, new Part(Flute, Answer, 0.3), ripple, lilt, strings, bass),
            new Section("Am Em F C Dm Am D G", new Part(Celesta, Bridge, 0.5, Pan: 0.15),
                new Part(Horn, Bridge, 0.2, Pan: -0.2, Octave: -1), lilt, strings, bass, brush),
            new Section(AnswerChords, new Part(Flute, Answer, 0.28), new Part(Celesta, Answer, 0.2, Pan: 0.4),
                new Part(Horn, Countermelody, 0.16, Pan: -0.3), ripple, lilt, strings, bass, brush),
            new Section("F Fm C Am Dm F Gsus G", new Part(Bell, Close, 0.52, Pan: 0.2),
                ripple with { Score = "1 2 3 4 5 3" }, strings, bass));
    }

    /// <summary>The music of play: an easy, skipping tune with two calmer stretches, made to be heard for a long time.</summary>
    private static Song GemCutter()
    {
        const string Question = """
            E5 . G5 E5 C5 . D5 E5 | C5 . A4 - - . A4 B4 | C5 . F5 C5 A4 . C5 E5 | D5 - - - . . C5 D5 |
            E5 . G5 E5 C6 - B5 G5 | A5 . E5 - - . D5 E5 | F5 . A5 F5 D5 . E5 F5 | G5 - - - . . .  .
            """;
        const string Answer = """
            E5 . G5 E5 C5 . D5 E5 | C5 . A4 -  -  . A4 B4 | C5 . F5 C5 A5 - G5 F5 | G5 - E5 - . . E5 G5 |
            A5 - -  G5 F5 . A5 .  | G5 - -  E5 C5 . E5 .  | D5 . G5 .  B4 . D5 .  | C5 - -  - . . .  .
            """;
        const string Bridge = """
            A5 - - - -  - G5 A5 | B5 - - - G5 - D5 - | G5 - -  - -  - E5 G5 | A5 - - - E5 - C5 - |
            F5 - - - E5 - D5 -  | G5 - - - E5 - B4 - | C5 - F5 - A5 - C6 -  | B5 - - - -  - .  .
            """;
        const string Musing = """
            E6 - - C6 A5 - - - | . . B5 - G5 - E5 -  | C6 - - A5 F5 - -  - | .  . G5 - E5 - C5 - |
            E6 - - C6 A5 - - - | . . D6 - A5 - F#5 - | A5 - - -  C6 - A5 - | G5 - -  - D5 - .  .
            """;
        const string AnswerChords = "C Am F Em F C G C";

        var skip = new Part(Pizzicato, ". . 1+2+3 . . 1+2+3 . .", 0.17, Pan: -0.45, From: "G3");
        // Over C this plays E3 C4 G3 E4 C4 G4 E4 C4.
        var ripple = new Part(Harp, "1 3 2 4 3 5 4 3", 0.24, Pan: 0.45, From: "E3");
        var strings = new Part(Pad, "1+2+3 - - - - - - -", 0.05, Pan: -0.2, From: "G3");
        // Two bars in turn, so a section that uses it needs an even number of bars. Root and fifth
        // are each sought upward from E2, so over C the fifth is G2, below the root C3.
        var bass = new Part(Bass, "r - - r f - - . | r - - . f - r .", 0.55, From: "E2");
        var slowBass = bass with { Score = "r - - - - - f -" };
        var drum = new Part(Drum, "C2 . . . C2 . . . | C2 . . C2 C2 . . .", 0.22);
        var block = new Part(Wood, ". . G5 . . . G5 . | . . G5 . . . G5 C5", 0.11, Pan: 0.35);
        var shaker = new Part(Shaker, "G8 C9 G8 C9 G8 C9 G8 C9", 0.055, Pan: -0.6);

        // A quaver lasts 30 / 108 = 0.278 seconds, and the swing delays the odd ones by 0.056. The
        // 40 bars take about 89 seconds; they hold an even number of quavers, so the swing does
        // not lengthen the loop.
        return new Song(BeatsPerMinute: 108, BeatsPerBar: 4, Swing: 0.2, Room.Hall with { Wetness = 0.22 },
            new Section("C Am F G C Am Dm G", new Part(Marimba, Question, 0.62, Pan: 0.1), skip, strings, bass, shaker),
            new Section(AnswerChords, new Part(Marimba, Answer, 0.62, Pan: 0.1), skip, strings, bass, drum, block, shaker),
            new Section("F G Em Am Dm Em F G", new Part(Flute, Bridge, 0.23), ripple, strings, bass, drum, shaker),
            new Section(AnswerChords, new Part(Marimba, Answer, 0.55, Pan: 0.1), new Part(Celesta, Answer, 0.16, Pan: -0.3, Octave: 1),
                skip, ripple, strings, bass, drum, block, shaker),
            new Section("Am Em F C Am D F G", new Part(Celesta, Musing, 0.4, Pan: -0.15), ripple, strings, slowBass));
    }
}
