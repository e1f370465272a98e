/*
 * Builds the pictures and particles shown while blockers act, are hit or break. All and InPlay map
 * effect kinds to builders: a builder gets the object to dress, adds sprites, clips and particles
 * to it, and returns it. An entry covers one kind, a colour family, or a run of consecutive kinds
 * whose zero-based index is passed in. CageBreak and TileBreak are templates of their own. Forge
 * is shared with BlockerTemplates, so the forge sits in the same spot at rest and in its effects.
 */
using static Brisvane.BoardLayers;
using static Brisvane.SpawnStringEffectType;
using Play = Brisvane.SpawnStringGamePlayingType;

namespace Brisvane;

/// <summary>What blockers show while they act, reel and break. Most stand in for the blocker, which hides meanwhile.</summary>
internal static class BlockerEffects
{
    /// <summary>Top, bottom, right and left, in the order of the kinds that come in fours.</summary>
    private static readonly Vector2[] Ways = [Vector2.UnitY, -Vector2.UnitY, Vector2.UnitX, -Vector2.UnitX];

    /// <summary>
    /// Static initialisers run in written order and Ways.Length is read while this table is built,
    /// so Ways has to stay above it. For knots and pegs from HP1 on, the index is the number of
    /// levels left: 0 snaps the last one, 2 shows knot-2 shaking. RemoveClothButtonHP2Finish adds 2
    /// to its index and so bursts peg-2 or peg-3. The ribbon run counts both of its ends, hence the
    /// + 1.
    /// </summary>
    public static Looks<SpawnStringEffectType> All { get; } = new()
    {
        { JamShootRed, (o, hue) => Brew(o, hue, Drop, FlyingTile) },
        { JamSpreadRed, (o, hue) => Brew(o, hue, Spatter, part => Spatter(part, Tints.Gold)) },

        { PastryBagAction, ForgeFlares },
        { PastryBagStunStart, o => Forge(o, "forge-cold", part => part.Wobble(0.55f)).Smoke(Tints.Stone, 6) },
        { PastryBagStunLoop, o => Dizzy(Forge(o, "forge-cold", part => part.Sway(1.6f, 2).Looped()), 10) },
        { PastryBagStunEnd, o => Forge(o, "forge", part => part.Swell(0.15f, 0.15f)) },
        { PastryBagDamaged, ForgeCracks },
        { PastryBagCrushed, o => Forge(o, "forge-broken", part => part.Wobble(0.2f, 2)).Rising("smoke", Tints.Soot, 18) },
        { ThrowingChocolateDrop, ThrownCage },
        { ChocolateJailMake, o => o.At(0, Artwork.Cell / 2, CageShuts) },

        { GreenSlimeParentBreed, o => o.Shows("slime", Blocker, part => part.Squash(0.5f, -0.3f)) },
        { GreenSlimePop, o => o.Glow(Tints.Slime, 130, 0.4f).Splash(Tints.Slime, 8).Splash(Tints.Slime, 12, 0.3f) },
        { GreenSlimeBreedingStartT, Ways.Length, (o, way) => Ooze(o, way).Shows("slime-spawn", Cover, part => part.Squash(0.6f)) },
        { GreenSlimeBreedingEndT, Ways.Length, Ooze },
        { GreenSlimeParentStunStart, o => o.Shows("slime-dizzy", Blocker, part => part.Squash(0.5f, 0.35f)).Splash(Tints.Slime, 7) },
        { GreenSlimeParentStunLoop, o => Dizzy(o.Shows("slime-dizzy", Blocker, part => part.Sway(1.4f, 6).Looped()), 20) },
        { GreenSlimeParentStunEnd, o => o.Shows("slime", Blocker, part => part.Wobble(0.33f)) },
        { GreenSlimeParentDeathStart, o => o.Shows("slime-flat", Blocker, part => part.Squash(0.6f, 0.4f)).Splash(Tints.Slime, 18) },
        { GreenSlimeParentDeathLoop, o => o.Shows("slime-flat", Blocker, part => part.Swell(2.4f, 0.04f).Looped()) },

        { RemoveKnotHP1, 3, (o, left) => Loosens(o, "knot", left, Tints.Silk) },
        { RemoveClothButtonHP1, 3, (o, left) => Loosens(o, "peg", left, Tints.Hemp) },
        { RemoveClothButtonHP2Finish, 2, (o, index) => Snaps(o, $"peg-{index + 2}", Tints.Hemp) },
        { RemoveYarn, o => o.Shards(6, 220, 0, Tints.Hemp) },
        { RemoveRibbonHV, RemoveRibbonRollingEnd - RemoveRibbonHV + 1, (o, _) => Shreds(o) },
        { PocketGoalInTop, Ways.Length, OrbSinks },
    };

    /// <summary>
    /// The digging entry spans four kinds: index 0 shows the coins and 1 to 3 the chests, in the
    /// order of BlockerTemplates.Treasures. Another treasure means extending that array, the
    /// enumeration and this count together.
    /// </summary>
    public static Looks<Play> InPlay { get; } = new()
    {
        { Play.MovableBoardEffect, o => o.Draws("area-edge", BoardLayers.Wall).Object },
        { Play.BossCursorAppear, o => o.Shows("hint-hand", Hint, part => part.PopIn(0.4f)).Twinkle(Tints.Magic) },
        { Play.BossCursor, o => o.Shows("hint-hand", Hint, part => part.Swell(1, 0.1f).Looped()) },
        { Play.BossAttack, o => o.Explosion(Tints.Magic, 1) },
        { Play.CrowMove, o => Flapping(o, "crow") },
        { Play.CrowBeAttacked, o => Startled(o, "crow") },
        { Play.CrowRemove, o => Flapping(o, "crow").OverHud() },
        { Play.MagicalCrowMove, o => Flapping(o, "crow-wizard").Stardust(Tints.Magic) },
        { Play.MagicalCrowBeAttacked, o => Startled(o, "crow-wizard") },
        { Play.MagicalCrowRemove, o => Flapping(o, "crow-wizard").Stardust(Tints.Magic).OverHud() },
        { Play.MagicalCrowAttack, o => Flapping(o, "crow-wizard").Gather(Tints.Magic, 200, 0.5f).Twinkle(Tints.Magic, 0.5f) },
        { Play.MagicalCrowAttackedBlock, o => o.Smoke(Tints.Magic, 9).Twinkle(Tints.Magic) },
        { Play.EffectDiggingCollect, 4, (o, index) => GoalEffects.Prize(o, BlockerTemplates.Treasures[index]).Twinkle(Tints.Gold) },
        { Play.PocketCollect, o => GoalEffects.Flyer(o, "orb", Tints.Water, scale: 0.8f) },
    };

    /// <summary>
    /// Built once and handed to the ChocolateJail as its CrushPoolTemplate. Shards and sparks are
    /// timed at 0.18, just inside the 0.2 of the cage's burst, so that they seem to come out of it.
    /// </summary>
    public static Template CageBreak { get; } = Artwork.Template(nameof(CageBreak), o => o
        .Shows("cage", Cover, part => part.Burst(0.2f)).Shards(14, 400, 0.18f, Tints.Iron, Color.White)
        .Sparks(5, 60, 0.18f, Tints.Gold));

    /// <summary>
    /// The name comes from RockCandy's constant, so the two can't drift apart.
    /// </summary>
    public static Template TileBreak { get; } =
        Artwork.Template(RockCandy.BreakEffect, o => o.Shards(7, 330, 0, Tints.Ice, Color.White));

    /// <summary>The rules shift a forge off the middle of its cell; its pictures shift back.</summary>
    public static SceneObject Forge(SceneObject item, string sprite, Func<Transform, Clip> motion) =>
        item.At(-1.7f, -10, part => part.Shows(sprite, Blocker, motion));

    /// <summary>The purple kinds also lay a level's first gold tiles, and are golden in such a level.</summary>
    private static SceneObject Brew(SceneObject effect, Hue hue, Func<SceneObject, Color, SceneObject> brew, Dress gold) =>
        hue.Id == ChipColor.Purple
            ? effect.With(new GildedLook(brew(effect.Child("Brew"), hue.Tint), gold(effect.Child("Gold"))))
            : brew(effect, hue.Tint);

    /// <summary>
    /// The golden counterpart of Drop, which Brew prepares for purple. The trail hangs on the
    /// effect and not on the tile, so it doesn't spin along.
    /// </summary>
    private static SceneObject FlyingTile(SceneObject effect)
    {
        effect.Art("goal-gold", Actor, scale: 0.45f).Moving(tile => tile.Spin(-1));
        return effect.Trail(Tints.Gold);
    }

    /// <summary>
    /// Size takes pairs of time share and scale: the drop keeps full size for 90% of the move, then
    /// shrinks to nothing at its end, so nothing lies on the target while the effect waits for its
    /// pool.
    /// </summary>
    private static SceneObject Drop(SceneObject effect, Color color)
    {
        // A drop has landed long before it is taken back.
        effect.Art("droplet", Actor, scale: 1.7f).Tinted(color)
            .Moving(drop => drop.Size(CandyFactory.SpewCandyMoveDuration, (0.9f, 1), (1, 0)));
        return effect.Trail(color);
    }

    /// <summary>
    /// Serves both looks of a spread: the hue's tint for the ordinary one and gold for the gilded
    /// one.
    /// </summary>
    private static SceneObject Spatter(SceneObject effect, Color color) => effect.Splash(color, 12).Twinkle(color);

    private static SceneObject ForgeFlares(SceneObject effect) =>
        Forge(effect, "forge", part => part.Squash(1.6f, 0.25f)).Glow(Tints.Fire, 170, 0.9f).Sparks(12, 80, 0.55f, Tints.Fire);

    private static SceneObject ForgeCracks(SceneObject effect) =>
        Forge(effect, "forge-broken", part => part.Squash(0.55f, 0.3f)).Rubble(Tints.Earth, 12).Smoke(Tints.Soot, 8);

    private static SceneObject ThrownCage(SceneObject effect)
    {
        effect.Lamp("glow", Tints.Fire, 120, BoardLayers.Trail);
        effect.Art("goal-cage", Actor, scale: 0.8f).Moving(part => part.Spin(0.5f));
        return effect.Trail(Tints.Fire);
    }

    private static SceneObject Shreds(SceneObject effect) =>
        effect.Shards(9, 280, 0, Tints.Silk, Tints.Gold).Glow(Tints.Silk, 120, 0.35f);

    /// <summary>
    /// Circles three stars over a stunned blocker and returns the same effect for chaining. The
    /// height is where the ring's centre lies above the middle: 10 for the forge, 20 for the slime.
    /// </summary>
    private static SceneObject Dizzy(SceneObject effect, float height)
    {
        const int stars = 3;
        foreach (var index in Enumerable.Range(0, stars))
        {
            // Spreads the stars evenly, at 0, 120 and 240 degrees.
            var start = Vector2.UnitX.Rotated(360f * index / stars);
            // The position is computed afresh from t, so it can't drift, and t = 1 meets t = 0
            // without a jump in the loop. Multiplying by (24, 7) flattens the circle: star 0
            // starts at (24, height) and is at (-24, height) halfway through the lap of 1.3
            // seconds.
            effect.Art("dizzy-star", Cover, scale: 0.7f).Moving(star => new Clip("Circle", 1.3f, t =>
                star.LocalPosition = new Vector2(0, height) + start.Rotated(360 * t) * new Vector2(24, 7)).Looped());
        }

        return effect;
    }

    /// <summary>
    /// The caller places this half a cell above the effect's middle.
    /// </summary>
    private static SceneObject CageShuts(SceneObject effect)
    {
        const float closing = 0.33f;
        var cage = effect.Art("cage", Actor);
        // The cage comes down from 1.9 times its size to 1 and is opaque after 60% of that time,
        // about 0.2 seconds. Glow, sparks and smoke take the same closing time, so changing it
        // keeps them in step with the impact.
        return effect.Plays(cage.Transform.Size(closing, (0, 1.9f), (1, 1)).And(cage.Fade(closing, (0, 0), (0.6f, 1))))
            .Glow(Tints.Fire, 150, 0.7f, closing).Sparks(10, 70, closing, Tints.Fire).Smoke(Tints.Soot, 4, closing);
    }

    /// <summary>
    /// Grows a young slime from a fifth of its size while it slides from the parent's cell to the
    /// neighbour that Ways names. Way 2 ends one cell to the right, where the splash is placed too.
    /// </summary>
    private static SceneObject Ooze(SceneObject effect, int way) => effect
        .Shows("slime-spawn", Cover, part => Slide(part, Vector2.Zero, Ways[way], 0.6f).And(part.Size(0.6f, (0, 0.2f), (1, 1))))
        .At(Ways[way].X * Artwork.Cell, Ways[way].Y * Artwork.Cell, part => part.Splash(Tints.Slime, 6, 0.4f));

    /// <summary>
    /// Runs inward, unlike Ooze: the orb starts on the cell's edge, so way 0 begins half a cell up.
    /// It keeps full size for 30% of the slide and has shrunk to nothing when it reaches the
    /// middle.
    /// </summary>
    private static SceneObject OrbSinks(SceneObject effect, int way) => effect
        .Shows("orb", Actor, part => Slide(part, Ways[way] / 2, Vector2.Zero, 0.4f).And(part.Size(0.4f, (0.3f, 1), (1, 0))))
        .Gather(Tints.Water, 150, 0.35f).Twinkle(Tints.Water, 0.35f);

    /// <summary>
    /// Both ends are in cells, not in board units; the multiplication by Artwork.Cell comes last,
    /// so (0, 0.5) means half a cell up.
    /// </summary>
    private static Clip Slide(Transform part, Vector2 fromCell, Vector2 toCell, float duration) =>
        new(nameof(Slide), duration, t => part.LocalPosition = Vector2.Lerp(fromCell, toCell, Ease.InOutQuad.At(t)) * Artwork.Cell);

    /// <summary>A peg or a knot loses a level, and shows what is left until the real one is back.</summary>
    private static SceneObject Loosens(SceneObject effect, string family, int levelsLeft, Color color) => levelsLeft == 0
        ? Snaps(effect, $"{family}-1", color)
        : effect.Shows($"{family}-{levelsLeft}", Marker, part => part.Wobble(0.6f, 25)).Shards(10, 340, 0, color, Tints.Gold);

    /// <summary>
    /// Loosens comes here when no level is left, with the family's first picture. The shatter is
    /// timed at 0.48, just before the burst of 0.5 ends.
    /// </summary>
    private static SceneObject Snaps(SceneObject effect, string sprite, Color color) =>
        effect.Shows(sprite, Marker, part => part.Burst(0.5f)).Shatter(color, 0.48f);

    /// <summary>
    /// Returns the effect and not the bird, so that stardust and the like added by callers don't
    /// bob with it.
    /// </summary>
    private static SceneObject Flapping(SceneObject effect, string sprite)
    {
        effect.Lamp("glow", Tints.Hemp, 130, BoardLayers.Trail);
        var bird = effect.Art(sprite, Actor).Moving(part => part.Bob(0.28f, y: 9).Looped());
        // The wing is a child of the bird and follows its bobbing. Its 0.14 is half of the bird's
        // 0.28, which gives two wing beats to a bob.
        bird.Object.Art("crow-wing", Actor, 4, -6, degrees: -34).Moving(part => part.Sway(0.14f, 42).Looped());
        return effect;
    }

    /// <summary>
    /// Wobble and swell share one duration so that they end together; change both.
    /// </summary>
    private static SceneObject Startled(SceneObject effect, string sprite) =>
        effect.Shows(sprite, Actor, part => part.Wobble(0.58f, 24, 4).And(part.Swell(0.58f, 0.25f))).Feathers(9).Flare(90, 0.25f);
}
