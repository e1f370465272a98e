namespace Brisvane;

/// <summary>Puts the level caches back as they are at launch.</summary>
internal static class LevelStatics
{
    public static void Reset()
    {
        MapData.main = null!;
        MapData.MaxEpisode = 1;
        MapData.dicServerGameData.Clear();
        MapData.dicArrayServerMapData.Clear();
    }
}
