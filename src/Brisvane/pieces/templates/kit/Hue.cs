namespace Brisvane;

/// <summary>One of the six gem colours: its name in the art, and the tint of its shards and light.</summary>
internal sealed record Hue(ChipColor Id, string Name, Color Tint)
{
    public static IReadOnlyList<Hue> All { get; } =
    [
        new(ChipColor.Red, "red", Color.Hex(0xff3352)),
        new(ChipColor.Orange, "orange", Color.Hex(0xff9420)),
        new(ChipColor.Yellow, "yellow", Color.Hex(0xffe42e)),
        new(ChipColor.Green, "green", Color.Hex(0x2ee866)),
        new(ChipColor.Blue, "blue", Color.Hex(0x33b0ff)),
        new(ChipColor.Purple, "purple", Color.Hex(0xca5cff)),
    ];

    public string Gem => $"gem-{Name}";

    /// <summary>The letter that ends the names of this colour's templates.</summary>
    public char Letter => Id.ToString()[0];
}
