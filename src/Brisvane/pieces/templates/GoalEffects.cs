/*
 * Maps effect types to the methods that dress them, for the GameEffect pool that PoolTemplates
 * stocks. A look hangs pictures, lights and clips on the object it is given and returns that
 * object, so looks can be chained or wrapped: Grant ends in Flyer, and the rescued sprite is a
 * Prize with a trail added. Looks that must show above the HUD finish with OverHud, once their
 * parts are in place.
 */
using static Brisvane.BoardLayers;
using static Brisvane.SpawnStringEffectType;

namespace Brisvane;

/// <summary>What flies to the HUD, spreads over the cells or is announced across the board.</summary>
internal static class GoalEffects
{
    private const float BannerTime = 0.9f;
    /// <summary>
    /// Spreads and Flood share this time, so gold and water fill a cell equally fast. Flood scales
    /// about the centre and shifts it down to match: at t = 0.5 a picture 68 high is 34 high with
    /// its centre at -17, which keeps its bottom edge at -34.
    /// </summary>
    private const float FloodTime = 0.24f;

    public static Looks<SpawnStringEffectType> All { get; } = new()
    {
        { CandyCollectTailBlockRed, (o, hue) => Flyer(o, hue.Gem, hue.Tint, scale: 0.75f) },
        { CandyCollectTailRed, (o, hue) => Flyer(o, hue.Gem, Tints.Gold) },
        { CollectMakeCandyBlock, o => Flyer(o, "orb", Tints.Water) },
        { CollectMakeRainbowBlock, o => Flyer(o, "prism", Tints.Magic) },
        { BringDownEffectSwallowHat, PieceTemplates.Crowns.Length, (o, index) => Prize(o, PieceTemplates.Crowns[index]) },
        { BringDownEffectLight, o => o.Sunburst(Tints.Gold, 240, 0.5f).Twinkle(Tints.Gold) },
        { BringDownEffectTrail, o => o.Trail(Tints.Gold).OverHud() },
        { RescueFriendCrush, o => o.Twinkle(Tints.Water).Splash(Tints.Water, 14) },
        { RescueFriendCollect, o => Prize(o, "water-sprite").Trail(Tints.Water).OverHud() },
        { BringDownUIEffectDecrease, Arrival },
        { CollectBonusReward, Arrival },
        { UIEffectAddMove, o => Arrival(o.Sunburst(Tints.Gold, 240, 0.6f)) },
        { PocketCollectFinish, Arrival },

        { SuccessBuyMove, o => Grant(o, "plus-five") },
        { SuccessBuyMagicHammer, o => Grant(o, "booster-hammer") },
        { SuccessBuyCandyPack, o => Grant(o, "booster-bomb") },
        { SuccessBuyBoosterHBomb, o => Grant(o, "booster-row") },
        { SuccessBuyBoosterVBomb, o => Grant(o, "booster-column") },
        { TextEffectAddStuffs, o => o.Value("", 0, 0, 160, 70, 48, Ink.Gold).Object.Parent!.OverHud() },
        { TextEffect5Move, o => Banner(o, "Banner_FiveMoves") },
        { TextEffectShuffle, o => Banner(o, "Banner_Shuffle") },
        { TextEffectSweetParty, o => Banner(o, "Banner_Bonus") },

        { JellyLayerMake, o => Spreads(o, "gold-tile", GoldTile, Tints.Gold) },
        { FillingSweetMilk, Flood },
        { FillingSweetMilkDiagonal, o => Spreads(o, "water", Water, Tints.Water) },
    };

    /// <summary>A find that jumps for joy before it flies off.</summary>
    public static SceneObject Prize(SceneObject effect, string sprite) =>
        effect.Shows(sprite, Actor, part => part.Swell(0.5f, 0.4f).And(part.Bob(0.5f, y: 18)).And(part.Wobble(0.5f)));

    /// <summary>
    /// The picture gets no clip of its own here; a caller that wants motion adds it, and the trail
    /// only shows once the whole object is moved.
    /// </summary>
    public static SceneObject Flyer(SceneObject effect, string sprite, Color light, float scale = 1)
    {
        effect.Art(sprite, Actor, scale: scale);
        return effect.Trail(light).OverHud();
    }

    private static SceneObject Arrival(SceneObject effect) => effect.Twinkle(Tints.Gold).Flare(90, 0.3f).OverHud();

    private static SceneObject Grant(SceneObject effect, string sprite)
    {
        const float size = 136;
        effect.Sunburst(Tints.Gold, 420, 0.9f).Shimmer(14, 130, Tints.Gold).Lamp("glow", Tints.Gold, 2 * size, BoardLayers.Trail);
        // Dividing by the sprite's own width makes each icon 136 units wide whatever its art
        // measures: a sprite 68 wide is scaled by 2. The glow behind it is twice as wide, 272.
        return Flyer(effect, sprite, Tints.Gold, scale: size / Sprite.Named(sprite).Size.X);
    }

    private static SceneObject Banner(SceneObject effect, string key)
    {
        const float slide = 700;
        var band = effect.Art("banner", Actor).Transform;
        band.Size = new Vector2(4000, 120);
        var words = effect.Label(key, 0, 0, 580, 90, 56, Ink.Gold);
        words.Order = Text;
        // The band opens and closes in the first and last 14% of the clip, about 0.13 seconds
        // each.
        var open = new Curve((0, 0), (0.14f, 1), (0.86f, 1), (1, 0));
        // These are multiples of slide: the words enter from x = -700, reach the centre at 20%,
        // drift only 14 units until 80% so that they can be read, then leave toward 700.
        var across = new Curve((0, -1), (0.2f, 0), (0.8f, 0.02f), (1, 1));
        var sweep = new Clip("Sweep", BannerTime, t =>
        {
            band.LocalScale = new Vector2(1, open.At(t));
            words.Transform.LocalPosition = new Vector2(slide * across.At(t), 2);
        });

        // Pooled banners outlive a change of language.
        return effect.Plays(sweep with { OnStart = () => words.Text = Texts.Get(key) }).Sparks(26, 330, 0.12f, Tints.Gold).OverHud();
    }

    /// <summary>
    /// Grows from nothing to full size about the centre, whereas Flood rises from one edge.
    /// </summary>
    private static SceneObject Spreads(SceneObject effect, string sprite, int order, Color light) =>
        effect.Shows(sprite, order, part => part.Size(FloodTime, (0, 0), (1, 1))).Sparks(4, 44, 0, light);

    /// <summary>Water that rises from the bottom edge; the cell turns it toward the side that it comes from.</summary>
    private static SceneObject Flood(SceneObject effect) => effect.Sparks(3, 40, 0.1f, Tints.Water).Shows("water", Water, part =>
        new Clip("Flood", FloodTime, t =>
            (part.LocalScale, part.LocalPosition) = (new Vector2(1, t), new Vector2(0, (t - 1) * Artwork.Cell / 2))));
}
