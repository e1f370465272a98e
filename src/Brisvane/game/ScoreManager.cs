namespace Brisvane;

/// <summary>What each scoring event is worth.</summary>
public sealed class ScoreManager : MonoSingleton<ScoreManager>
{
    /// <summary>Added for each further gem of a match that leaves a special.</summary>
    public const int baseBlockScore = 20;

    /// <summary>Indexed by <see cref="ScoreType"/>.</summary>
    public readonly int[] scoreArray =
    [
        60, 60, // a plain match, a gem caught by a special
        120, 200, 120, 200, // making a special
        120, 200, 120, 200, // setting one off
        240, 240, 320, 520, 320, 240, 520, 400, 600, 800, // combining two
        3000, 4000, // a move left over, a goal item
    ];

    public int GetScoreUnit(ScoreType scoreType) => scoreType == ScoreType.None ? 0 : scoreArray[(int)scoreType];
}
