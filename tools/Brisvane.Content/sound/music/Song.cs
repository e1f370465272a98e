namespace Brisvane.Content;

/// <summary>Some bars of a song: one chord a bar, such as "C Am F Gsus", and the parts played over them.</summary>
internal sealed record Section(string Chords, params Part[] Parts)
{
    public string[] Bars { get; } = Chords.Split(' ');
}

/// <summary>A piece of music that loops. <paramref name="Swing"/> delays every second quaver by that share of its length.</summary>
internal sealed record Song(double BeatsPerMinute, int BeatsPerBar, double Swing, Room Room, params Section[] Sections)
{
    private const double OffbeatGain = 0.8;
    private const double Unevenness = 0.08;

    public double Seconds => TimeOf(Sections.Sum(section => section.Bars.Length) * QuaversPerBar);

    private int QuaversPerBar => 2 * BeatsPerBar;

    private double Quaver => 30 / BeatsPerMinute;

    public Mix Perform(Mix mix)
    {
        var start = 0;
        foreach (var section in Sections)
        {
            foreach (var part in section.Parts)
            {
                foreach (var (quaver, length, key) in part.Read(section.Bars, QuaversPerBar))
                {
                    var gain = part.Gain * (quaver % 2 == 0 ? 1 : OffbeatGain) * mix.Vary(Unevenness);
                    mix.Note(part.Instrument, key, TimeOf(start + quaver), gain, held: (length - 0.15) * Quaver, part.Pan);
                }
            }

            start += section.Bars.Length * QuaversPerBar;
        }

        return mix;
    }

    private double TimeOf(int quaver) => (quaver + quaver % 2 * Swing) * Quaver;
}
