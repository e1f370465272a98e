namespace Brisvane;

/// <summary>Shows "this many of that many" as two sprites, from a font that starts at 1.</summary>
public sealed class InGameTextDepth : Component
{
    public Sprite[] SpritesNumberFont = [];
    public SpriteRenderer SRCurrentNumber = null!;
    public SpriteRenderer SRMaxNumber = null!;

    public void SetNumber(int currentNumber, int maxNumber)
    {
        SRCurrentNumber.Sprite = SpritesNumberFont[currentNumber - 1];
        SRMaxNumber.Sprite = SpritesNumberFont[maxNumber - 1];
    }
}
