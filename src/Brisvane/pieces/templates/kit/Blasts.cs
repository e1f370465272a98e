/*
 * Builds the larger effects by chaining the small emitters of Particles, passing one delay to each
 * layer so that they start together. Each public method returns the object it was given, so calls
 * can be strung on. Beam is the composite one: it hangs a child on the object, lays two lamps in
 * it that Shoot stretches, and adds comets that fly ahead of the light. Shoot and Comet both work
 * from BeamSpeed and BeamReach, which keeps the comets at the tips of the light.
 */
namespace Brisvane;

/// <summary>The bursts, explosions and beams that several effects share.</summary>
internal static class Blasts
{
    /// <summary>A line bomb strikes one cell every 0.04 s, and its light keeps pace.</summary>
    private const float BeamSpeed = Artwork.Cell / 0.04f;

    /// <summary>
    /// The length of one arm, from the centre out. At BeamSpeed it is covered in 9 × 0.04 = 0.36 s,
    /// so for the last 0.24 s of BeamTime the beam stays at full length while its width runs down
    /// to nothing.
    /// </summary>
    private const float BeamReach = 9 * Artwork.Cell;
    private const float BeamTime = 0.6f;

    /// <summary>A gem goes to pieces.</summary>
    public static SceneObject Shatter(this SceneObject effect, Color color, float delay = 0) => effect
        .Glow(color.WithAlpha(0.55f), 120, 0.26f, delay).Flare(62, 0.2f, delay).Ring(color.WithAlpha(0.7f), 96, 0.28f, delay)
        .Shards(8, 400, delay, color, Color.Lerp(color, Color.White, 0.45f)).Sparks(2, 56, delay, color);

    /// <summary>Something appears or arrives.</summary>
    public static SceneObject Twinkle(this SceneObject effect, Color color, float delay = 0) =>
        effect.Glow(color, 130, 0.4f, delay).Ring(color, 110, 0.4f, delay).Sparks(8, 62, delay, color);

    /// <summary>A blast whose ring runs out to a radius, given in cells.</summary>
    public static SceneObject Explosion(this SceneObject effect, Color color, float cells, float delay = 0)
    {
        // The diameter of the blast, from which each layer takes its share. For 2 cells it is 4
        // cells wide, lasts 0.46 s and throws 16 sparks; the spark count is cut to a whole number.
        var size = 2 * cells * Artwork.Cell;
        var time = 0.3f + 0.08f * cells;
        return effect
            .Glow(color.WithAlpha(0.6f), size * 1.3f, time, delay)
            .Ring(Color.White.WithAlpha(0.6f), size * 1.1f, time * 0.8f, delay).Ring(color, size * 1.2f, time * 1.1f, delay)
            .Sunburst(color.WithAlpha(0.7f), size * 1.3f, time, delay).Flare(size * 0.6f, 0.22f, delay)
            .Sparks((int)(8 * cells), size * 0.6f, delay, color, Tints.Gold).Shards(14, 560, delay, color, Tints.Gold);
    }

    /// <summary>A beam through the object, level at 0 degrees, with a comet racing out along each arm.</summary>
    public static SceneObject Beam(this SceneObject effect, Color color, float degrees, float delay, float aside = 0)
    {
        // The child carries the turn, so all that is inside it is laid out as if the beam were
        // level. The shift is turned by the same angle and therefore stays across the beam: at 90
        // degrees it runs along x.
        var axis = effect.Child(nameof(Beam));
        (axis.Transform.LocalRotation, axis.Transform.LocalPosition) = (degrees, new Vector2(0, aside).Rotated(degrees));
        // A wide tinted beam first, then a narrow white core.
        foreach (var (tint, width) in new[] { (color.WithAlpha(0.8f), 100f), (Color.White, 22f) })
        {
            axis.Lamp("beam", tint, Artwork.Cell).Moving(part => Shoot(part, width, delay));
            axis.With(Comet(tint, 0, width, delay)).With(Comet(tint, 180, width, delay));
        }

        // Sparks hands back the object and not its emitter, so the emitter is picked as the last
        // one on the axis, behind the four comets. An emitter added after the sparks would be
        // stretched in its place.
        var dust = axis.Sparks(22, 36, delay + 0.1f, color).Components.OfType<ParticleEmitter>().Last();
        dust.Area = new Vector2(BeamReach * 1.3f, 16);
        return effect;
    }

    /// <summary>A streak of light and stars behind something that flies.</summary>
    public static SceneObject Trail(this SceneObject effect, Color color) => effect.Stardust(color).With(new TrailRenderer
    {
        Sprite = Sprite.Named("comet"),
        Color = color,
        Order = BoardLayers.Trail,
        Additive = true,
        StartWidth = 20,
        EndWidth = 46,
        Time = 0.16f,
    });

    private static Clip Shoot(Transform beam, float width, float delay)
    {
        // Dividing by the sprite's own size lets length and width be given in board units.
        var native = Sprite.Named("beam").Size;
        var swell = new Curve((0, 0.5f), (0.2f, 1), (0.45f, 0.8f), (1, 0));
        return new Clip(nameof(Shoot), delay + BeamTime, t =>
        {
            // The clip's time runs from 0 to 1 over delay and beam together. With a delay of 0.4 s
            // the clip lasts 1 s: up to t = 0.4 this is 0 and the beam has no length, and at t =
            // 0.7 it is 0.3 s.
            var seconds = Math.Max(0, t * (delay + BeamTime) - delay);
            // Doubled because the beam grows both ways from the centre. After 0.3 s each arm is
            // 7.5 cells long and the whole 15, and growth stops at 18.
            var length = 2 * Math.Min(seconds * BeamSpeed, BeamReach);
            beam.LocalScale = new Vector2(length, width * swell.At(seconds / BeamTime)) / native;
        });
    }

    /// <summary>
    /// A single particle that lives just as long as the light takes to reach the end of its arm,
    /// 0.36 s. The wide beam's comet has scale 2, the core's 1.22.
    /// </summary>
    private static ParticleEmitter Comet(Color color, float heading, float width, float delay) => new()
    {
        Sprites = [Sprite.Named("comet")],
        Color = color,
        Order = BoardLayers.Light,
        Additive = true,
        Burst = 1,
        Delay = delay,
        Direction = heading,
        Rotation = heading,
        Speed = BeamSpeed,
        Lifetime = BeamReach / BeamSpeed,
        Scale = 1 + width / 100,
    };
}
