namespace Brisvane;

/// <summary>The picture behind everything. It outlives the scenes, so a level that is dropped for a retry leaves no hole.</summary>
public sealed class Backdrop : MonoSingleton<Backdrop>
{
    /// <summary>Stages beyond the last picture begin again with the first.</summary>
    private const int StagePictures = 3;

    public Image Picture = null!;

    public static Sprite Lobby => Sprite.Named("backdrop-lobby");

    public static Sprite OfLevel(int level) => OfStage("backdrop-stage", UIEpisodeItemList.StageOf(level));

    public static Sprite EmblemOf(int stage) => OfStage("ui-stage", stage);

    public void Show(Sprite sprite) => Picture.Sprite = sprite;

    private static Sprite OfStage(string family, int stage) => Sprite.Named($"{family}-{(stage - 1) % StagePictures + 1}");
}
