namespace Brisvane;

/// <summary>The coin counter, and the effects of coins flying to it.</summary>
public static class CoinTemplates
{
    /// <summary>The counter in the top left corner, which opens the shop. It returns the mark of the double-coin offer.</summary>
    public static SceneObject CoinCounter(this SceneObject parent)
    {
        var button = parent.Group("Button_Coins", -176, Screen.Height / 2 - 40, 256, 60).Add<Button>();
        button.Action = () => UIManager.Instance.OnPopupShopCoin(button);
        var root = button.Object;
        var coin = UIManager.CoinIconPosition;
        root.Plate("ui-counter", -20, 2, 196, 50);
        root.Picture("ui-coin", coin.X, coin.Y, 58);
        root.Value("0", -16, 4, 116, 32, 27).Object.Add<UpdateCoin>();

        // Only the plus answers, so that the balance stays bright while the shop has the button disabled.
        button.Face = root.Child("Face", 68, 3).RoundFace("ui-plus", Tone.Go, 54);
        var mark = root.Plate("ui-tag", 96, -20, 50, 28).Object.Pulsing();
        mark.Value("x2", 0, 0, 40, 20, 17).On(Tone.Stop);
        return mark.Hidden();
    }

    public static SceneObject SourceBurst()
    {
        var root = new SceneObject();
        root.Rays(0, 0, 260, alpha: 0.9f);
        root.Glow(0, 0, 200);
        root.Add(new TweenScale(0, 1) { Duration = 0.5f, Ease = Ease.OutBack }).ResetToBeginning();
        root.SparkBurst(count: 16, speed: 320, scale: 0.7f);
        return root;
    }

    public static SceneObject FlyingCoin()
    {
        var root = new SceneObject();
        root.Add(new ParticleEmitter
        {
            Sprites = [Sprite.Named("ui-sparkle")],
            Tints = [Kit.Gold, Color.White],
            InWorldSpace = true,
            PerSecond = 24,
            Speed = (10, 50),
            Scale = (0.3f, 0.6f),
            Lifetime = 0.4f,
        });
        root.Glow(0, 0, 110, alpha: 0.6f);
        root.Picture("ui-coin");
        return root;
    }

    public static SceneObject LandingBurst()
    {
        var root = new SceneObject();
        var ring = root.Picture("ui-halo", size: 120).Tinted(Kit.Gold).Object;
        ring.Add(new TweenScale(0.4f, 1) { Duration = 0.35f, Ease = Ease.OutCubic }).ResetToBeginning();
        ring.Add(new TweenAlpha(1, 0) { Duration = 0.35f, Ease = Ease.InQuad });
        root.SparkBurst(count: 8, speed: 210, scale: 0.7f);
        return root;
    }
}
