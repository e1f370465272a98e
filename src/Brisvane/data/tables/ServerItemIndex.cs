namespace Brisvane;

/// <summary>The server's numbers for the things that a player can own.</summary>
public enum ServerItemIndex
{
    None = 0,
    Coin = 1,
    BoosterHammer = 7,
    BoosterCandyPack = 8,
    BoosterShuffle = 16,
    BoosterHBomb = 17,
    BoosterVBomb = 18,
    Max = 19,
}
