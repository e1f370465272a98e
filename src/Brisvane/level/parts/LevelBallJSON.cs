namespace Brisvane;

/// <summary>Room for two numbers for each normal and each bonus level button.</summary>
public sealed class LevelBallJSON(int normalCount, int bonusCount)
{
    public int[] normal = new int[normalCount * 2];
    public int[] bonus = new int[bonusCount * 2];
}
