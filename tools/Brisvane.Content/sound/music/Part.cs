namespace Brisvane.Content;

/// <summary>What one instrument plays in a section, repeated until the section is full.</summary>
/// <remarks>
/// Bars are parted by "|" and hold one sign a quaver: a note ("F#5"), a rest ("."), or a tie that lengthens the note before ("-").
/// An accompaniment follows the bar's chord instead, at or above the note <paramref name="From"/>: "r" is its root, "f" its fifth,
/// and 1, 2, 3... are its notes counted upward. "+" joins notes that sound together.
/// </remarks>
internal sealed record Part(Instrument Instrument, string Score, double Gain, double Pan = 0, string From = "C4", int Octave = 0)
{
    public IEnumerable<(int Quaver, int Length, int Key)> Read(string[] chords, int quaversPerBar)
    {
        var bars = Score.Split('|').Select(bar => bar.Split([' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries)).ToArray();
        if (bars.Any(bar => bar.Length != quaversPerBar) || chords.Length % bars.Length != 0)
        {
            throw new FormatException($"This score does not fit {chords.Length} bars of {quaversPerBar} quavers: {Score}");
        }

        var signs = chords.SelectMany((_, bar) => bars[bar % bars.Length]).ToArray();
        return
            from quaver in Enumerable.Range(0, signs.Length)
            where signs[quaver] is not ("." or "-")
            let length = 1 + signs.Skip(quaver + 1).TakeWhile(sign => sign == "-").Count()
            from sign in signs[quaver].Split('+')
            select (quaver, length, KeyOf(sign, chords[quaver / quaversPerBar]) + 12 * Octave);
    }

    private int KeyOf(string sign, string chord)
    {
        const int Fifth = 7;
        var root = Signal.PitchClass(chord);
        var third = chord.EndsWith("sus") ? 5 : chord.EndsWith('m') ? 3 : 4;
        return sign switch
        {
            "r" => Upward(0).First(),
            "f" => Upward(Fifth).First(),
            [>= '1' and <= '9' and var place] => Upward(0, third, Fifth).ElementAt(place - '1'),
            _ => Signal.Key(sign),
        };

        IEnumerable<int> Upward(params int[] intervals) =>
            Enumerable.Range(Signal.Key(From), 48).Where(key => intervals.Contains((key - root) % 12));
    }
}
