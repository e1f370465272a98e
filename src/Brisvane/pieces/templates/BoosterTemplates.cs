/*
 * Supplies the templates for booster, gift and firework effects. Each entry pairs a name with a
 * dressing method, which Artwork.Template runs on a fresh SceneObject. Within a look, clips and
 * delayed bursts share constants in seconds, so a changed constant moves motion and blast
 * together.
 */
using static Brisvane.Artwork;
using static Brisvane.BoardLayers;

namespace Brisvane;

/// <summary>The boosters at work on the board, and the gifts and fireworks of a level.</summary>
internal static class BoosterTemplates
{
    public static IEnumerable<Template> All =>
    [
        Template("Eff_item_hammer", Hammer),
        Template("Eff_item_candypack_bomb", o => o.At(0, -107, Bomb)),
        Template("Eff_Itemuse_fail", o => o.Shows("refused", Hint, part => part.Wobble(0.5f, 16))),
        Template("Eff_DB_booster", o => o.Sunburst(Tints.Gold, 300, 1).Twinkle(Tints.Gold).Sparks(18, 120, 0.2f, Tints.Rainbow)),
        Template("Eff_Finale", Finale),
    ];

    private static SceneObject Hammer(SceneObject item)
    {
        const float strike = 0.5f;
        const float life = 1;

        // It turns about the end of its handle, and its head comes down on the cell.
        var grip = item.Child("Grip", 74, 14);
        grip.Art("booster-hammer", Hint, 0, 50, scale: 1.05f, degrees: 40);
        // The curve reads clip progress from 0 to 1, so strike is divided by life: the head lands
        // at 82 degrees halfway through, just as the explosion's 0.5 second delay ends.
        var swing = new Curve((0, 20), (0.36f, -35), (strike / life, 82), (0.62f, 62), (1, 70));
        return item
            .Plays(new Clip("Swing", life, t => grip.Transform.LocalRotation = swing.At(t))
                .And(grip.Transform.Size(life, (0, 0), (0.15f, 1), (0.75f, 1), (1, 0))))
            .Explosion(Tints.Gold, 1.1f, strike);
    }

    private static SceneObject Bomb(SceneObject item)
    {
        const float fall = 0.16f;
        const float fuse = 2.3f;
        var body = item.Child("Body");
        var bomb = body.Child("Bomb", 4, 8);
        bomb.Plays(bomb.Transform.Burst(fuse)).Art("booster-bomb", Hint, scale: 0.66f);
        bomb.Lamp("glow", Tints.Fire, 190, Marker).Moving(part => part.Swell(0.4f, 0.3f).Looped());
        bomb.Child("Fuse", 30, 29).Shimmer(30, 22, Tints.Fire, Tints.Gold);
        // Measured from a Part placed 107 below the effect, the body starts level with the effect
        // and falls ever faster: 107 at t = 0, about 80 at 0.5, 0 at 1.
        body.Plays(new Clip("Drop", fall, t => body.Transform.LocalPosition = new Vector2(0, 107 * (1 - t * t)))
            .And(body.Transform.Size(fall, (0, 1), (1, 1.35f))));
        // The second gathering lasts 0.6 seconds and starts at 1.7, so it closes as the fuse runs
        // out at 2.3.
        return item.Smoke(Tints.Stone, 6, fall).Gather(Tints.Fire, 360, 0.7f, 0.8f).Gather(Tints.Fire, 460, 0.6f, fuse - 0.6f)
            .Explosion(Tints.Fire, 4, fuse).Ring(Tints.Gold, 1200, 1.1f, fuse + 0.1f);
    }

    /// <summary>Fireworks all over the board, seen from its bottom row.</summary>
    private static SceneObject Finale(SceneObject item)
    {
        foreach (var (index, hue) in Hue.All.Concat(Hue.All).Index())
        {
            // Index 1 goes off after 0.11 seconds, 124 units out and 137 degrees round from index
            // 0, so successive rockets scatter along a widening spiral.
            var (place, delay) = (Vector2.UnitX.Rotated(137 * index) * (110 + 14 * index), 0.11f * index);
            item.At(place.X, place.Y + 4 * Artwork.Cell, rocket => rocket.Sparks(22, 130, delay, hue.Tint).Twinkle(hue.Tint, delay));
        }

        return item;
    }
}
