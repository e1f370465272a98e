namespace Brisvane;

/// <summary>The first episode in which each blocker may be used.</summary>
public static class EnableEpisodeBlockType
{
    private const int TreasureEpisode = 45001;

    public static readonly Dictionary<IBlockType, int> dictEnableEpisode =
        Enum.GetValues<IBlockType>().ToDictionary(kind => kind, kind => kind.IsTreasure() ? TreasureEpisode : 0);

    /// <summary>Blockers are not held back, whatever the table says.</summary>
    public static bool IsEnable(IBlockType kind, int episodeNo) => true;
}

/// <summary>The first episode in which each piece may be used.</summary>
public static class EnableEpisodeChip
{
    public static readonly Dictionary<ChipType, int> dictEnableEpisode = Enum.GetValues<ChipType>().ToDictionary(kind => kind, _ => 0);

    public static bool IsEnable(ChipType kind, int episodeNo) =>
        dictEnableEpisode.TryGetValue(kind, out var first) && episodeNo >= first;
}

/// <summary>The first episode in which each goal may be set.</summary>
public static class EnableEpisodeCollect
{
    public static readonly Dictionary<CollectBlockType, int> dictEnableEpisode =
        Enum.GetValues<CollectBlockType>().ToDictionary(kind => kind, _ => 0);

    public static bool IsEnable(CollectBlockType kind, int episodeNo) =>
        dictEnableEpisode.TryGetValue(kind, out var first) && episodeNo >= first;
}
