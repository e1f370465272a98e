/*
 * Shows a score as a row of digit sprites that rises from the place of the hit. SetScoreEffect
 * takes a popup, places and scales it, and hands over to StartScoreEffect. That writes the digits
 * from the units leftwards, centres the row and starts the rise from the popup's current height,
 * so the popup must be placed first.
 */
namespace Brisvane;

/// <summary>The points that float up from a hit, in the colour of the gem.</summary>
public sealed class ScoreEffect : Component
{
    public const float TweenTimeValue = 1.2f;

    private const int BigScore = 2000;
    private const float BigScale = 1.4f;

    public float TweenPosYValue = 60;

    /// <summary>One child for each of the six places, the units first. They are lined up here, centred.</summary>
    public SpriteRenderer[] ImageScoresDigit = [];

    /// <summary>Added to each digit's width; negative where the sprites have a margin.</summary>
    public float DigitSpacing;

    public Sprite[] SpriteImageFontRed = [];
    public Sprite[] SpriteImageFontOrange = [];
    public Sprite[] SpriteImageFontYellow = [];
    public Sprite[] SpriteImageFontGreen = [];
    public Sprite[] SpriteImageFontBlue = [];
    public Sprite[] SpriteImageFontPurple = [];

    public static void SetScoreEffect(int score, Vector2 position, int colorId)
    {
        var popup = SpawnStringEffect.GetSpawnEffectObject(SpawnStringEffectType.ScoreEffect);
        GameMain.main.GameEffectCamera.Object.Adopt(popup).ShowAt(position, TweenTimeValue);
        popup.Transform.LocalScale = new Vector2(score >= BigScore ? BigScale : 1);
        popup.Require<ScoreEffect>().StartScoreEffect(score, colorId);
    }

    public void StartScoreEffect(int score, int colorId)
    {
        var font = FontOf((ChipColor)colorId);
        // Drops the sign, so -50 shows as 50.
        var rest = Math.Abs(score);
        var width = 0f;
        foreach (var (place, digit) in ImageScoresDigit.Index())
        {
            // The units are shown even for a score of 0. Higher places are hidden once nothing is
            // left, which avoids leading zeros.
            digit.Enabled = place == 0 || rest > 0;
            digit.Sprite = font[rest % 10];
            rest /= 10;

            // Hidden digits take no room. Three digits 20 wide with a spacing of -2 advance 18
            // each and land at -9, -27 and -45.
            var advance = digit.Enabled ? digit.Sprite.Size.X + DigitSpacing : 0;
            digit.Transform.LocalPosition = new Vector2(-width - advance / 2, 0);
            width += advance;
        }

        foreach (var digit in ImageScoresDigit)
        {
            // Shifts the row right by half its width to centre it: with a width of 54, those
            // digits end at 18, 0 and -18.
            digit.Transform.LocalPosition += new Vector2(width / 2, 0);
        }

        Transform.LocalMoveYTo(Transform.LocalPosition.Y + TweenPosYValue, TweenTimeValue).Eased(Ease.OutBack);
    }

    /// <summary>
    /// Red has no case of its own: it shares the fallback with colours that have no font here.
    /// </summary>
    private Sprite[] FontOf(ChipColor color) => color switch
    {
        ChipColor.Orange => SpriteImageFontOrange,
        ChipColor.Yellow => SpriteImageFontYellow,
        ChipColor.Green => SpriteImageFontGreen,
        ChipColor.Blue => SpriteImageFontBlue,
        ChipColor.Purple => SpriteImageFontPurple,
        _ => SpriteImageFontRed,
    };
}
