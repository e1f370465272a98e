/*
 * Adds particle emitters to an object, most of them made by one of three private factories: Flash
 * for a single glowing sprite, Stars for small bright sparks, and Debris for pieces that are
 * thrown and fall. A public method takes a factory's emitter, overrides what sets its effect
 * apart, and returns the object so that calls can be chained. Where the emitter needs changes it
 * is fetched with Add, which returns the emitter; otherwise With adds it and returns the object.
 * OnCue comes last in a chain, as it holds back only the emitters that are already there.
 */
namespace Brisvane;

/// <summary>The lights and debris that effects are composed of. Each adds an emitter and hands the object on.</summary>
internal static class Particles
{
    /// <summary>
    /// The pull on Debris, in units per second squared. Feathers and Smoke replace it with their
    /// own.
    /// </summary>
    private static readonly Vector2 Gravity = new(0, -1100);
    /// <summary>
    /// The first key lies before birth, so a life from 0 to 1 uses only the latter half of the
    /// curve. Birth falls midway between the keys, and midway between -0.8 and 1 is 0.1: the sprite
    /// starts small, and the negative sizes are not reached.
    /// </summary>
    private static readonly Curve Expand = new((-1, -0.8f), (1, 1));
    private static readonly Curve Contract = new((0, 1), (1, 0.1f));
    /// <summary>
    /// The shrinking falls in the last 60% of life, from full size to a fifth.
    /// </summary>
    private static readonly Curve Dwindle = new((0.4f, 1), (1, 0.2f));
    private static readonly Curve Billow = new((0, 0.5f), (1, 1.2f));
    private static readonly Curve QuickFade = new((0.2f, 1), (1, 0));

    /// <summary>
    /// Keeps one size throughout and only fades, unlike Ring and Sunburst, which grow.
    /// </summary>
    public static SceneObject Glow(this SceneObject effect, Color color, float size, float time, float delay = 0) =>
        effect.With(Flash("glow", color, size, time, delay, Curve.One));

    /// <summary>A white star that flares up and dies.</summary>
    public static SceneObject Flare(this SceneObject effect, float size, float time, float delay = 0) =>
        effect.With(Flash("flare", Color.White, size, time, delay, Curve.InAndOut));

    /// <summary>
    /// The size is the width at the end of life, when Expand reaches 1. QuickFade reaches 0 at the
    /// same moment, so the ring is gone as it arrives there.
    /// </summary>
    public static SceneObject Ring(this SceneObject effect, Color color, float size, float time, float delay = 0) =>
        effect.With(Flash("ring", color, size, time, delay, Expand));

    public static SceneObject Sunburst(this SceneObject effect, Color color, float size, float time, float delay = 0)
    {
        // Each burst starts at a random turn of up to 30 degrees and rotates slowly, so repeated
        // bursts don't look alike.
        var rays = effect.Add(Flash("rays", color, size, time, delay, Expand));
        (rays.Rotation, rays.Spin) = ((0, 30), 50);
        return effect;
    }

    /// <summary>A ring that closes on the centre: power being gathered.</summary>
    public static SceneObject Gather(this SceneObject effect, Color color, float size, float time, float delay = 0)
    {
        // The ring is widest at birth, so Flash's QuickFade would make it appear suddenly at full
        // strength. InAndOut lets it come up gently instead.
        effect.Add(Flash("ring", color, size, time, delay, Contract)).AlphaOverLife = Curve.InAndOut;
        return effect;
    }

    /// <summary>Stars that fly about so far and hang in the air as they go out.</summary>
    public static SceneObject Sparks(this SceneObject effect, int count, float reach, float delay, params Color[] colors)
    {
        // Under drag a star covers about its speed divided by the drag, so a speed of reach × drag
        // carries it about as far as reach. For a reach of 56 the speeds run from 98 to 280, and
        // 280 / 5 = 56. Changing the drag alters how abruptly the stars stop, but not how far they
        // get.
        const float drag = 5;
        var sparks = effect.Add(Stars(colors));
        (sparks.Burst, sparks.Delay, sparks.Drag) = (count, delay, drag);
        (sparks.Speed, sparks.Scale, sparks.Lifetime) = ((reach * drag * 0.35f, reach * drag), (0.5f, 1.15f), (0.4f, 0.7f));
        sparks.ScaleOverLife = Dwindle;
        return effect;
    }

    /// <summary>Stars that keep twinkling over an area.</summary>
    public static SceneObject Shimmer(this SceneObject effect, float perSecond, float area, params Color[] colors)
    {
        // A steady rate takes the place of a burst. With the 0.7 s life that Stars sets, 10 per
        // second keep about 7 stars in view.
        var stars = effect.Add(Stars(colors));
        (stars.PerSecond, stars.Area, stars.Loops) = (perSecond, new Vector2(area), true);
        return effect;
    }

    /// <summary>Stars left behind by something that flies.</summary>
    public static SceneObject Stardust(this SceneObject effect, params Color[] colors)
    {
        // World space leaves each star where it was born while the object flies on; in the
        // object's own space the stars would travel with it and form no trail. About 40 × 0.4 = 16
        // are alive at a time.
        var stars = effect.Add(Stars(colors, inWorldSpace: true));
        (stars.PerSecond, stars.Area, stars.Loops, stars.Lifetime) = (40, new Vector2(22), true, 0.4f);
        // Moved from the light layer to the layer that the trail renderer in Blasts uses.
        stars.Order = BoardLayers.Trail;
        return effect;
    }

    /// <summary>
    /// The speed is the highest; pieces start at between 40% and all of it, so 400 gives 160 to
    /// 400.
    /// </summary>
    public static SceneObject Shards(this SceneObject effect, int count, float speed, float delay, params Color[] colors) =>
        effect.With(Debris(["shard", "splinter"], count, speed, delay, colors));

    public static SceneObject Rubble(this SceneObject effect, Color color, int count, float delay = 0) =>
        effect.With(Debris(["rubble"], count, speed: 300, delay, [color]));

    /// <summary>
    /// Drops neither start turned nor tumble, so the random rotation and spin of Debris are set to
    /// zero.
    /// </summary>
    public static SceneObject Splash(this SceneObject effect, Color color, int count, float delay = 0)
    {
        var drops = effect.Add(Debris(["droplet"], count, speed: 280, delay, [color]));
        (drops.Rotation, drops.Spin, drops.Scale) = (0, 0, (0.35f, 0.9f));
        return effect;
    }

    public static SceneObject Feathers(this SceneObject effect, int count)
    {
        // Light pull and strong drag make them float: the fall settles near 137.5 / 4, about 34
        // units a second, where ordinary debris would head for 1100 / 0.8 = 1375.
        var feathers = effect.Add(Debris(["feather"], count, speed: 260, delay: 0, [Color.White]));
        (feathers.Gravity, feathers.Drag, feathers.Spin) = (Gravity / 8, 4, (-160, 160));
        return effect;
    }

    public static SceneObject Smoke(this SceneObject effect, Color color, int count, float delay = 0)
    {
        // The pull points upwards here, so the puffs slow down from their first push and then
        // drift up, swelling as they fade.
        var smoke = effect.Add(Debris(["smoke"], count, speed: 130, delay, [color.WithAlpha(0.55f)]));
        (smoke.Gravity, smoke.Drag, smoke.Spin) = (new Vector2(0, 60), 4, (-40, 40));
        (smoke.ScaleOverLife, smoke.AlphaOverLife) = (Billow, QuickFade);
        return effect;
    }

    /// <summary>Bubbles, embers or smoke that keep drifting up from a point above the centre.</summary>
    public static SceneObject Rising(this SceneObject effect, string sprite, Color color, float y, float scale = 0.5f)
    {
        // The child puts the source at height y without moving the object's other emitters.
        // Directions lie within 15 degrees of straight up, and 2.5 a second living about 1 s leave
        // two or three in view.
        effect.Child(nameof(Rising), 0, y).Add(new ParticleEmitter
        {
            Sprites = [Sprite.Named(sprite)],
            Color = color,
            Order = BoardLayers.Debris,
            PerSecond = 2.5f,
            Loops = true,
            Area = new Vector2(22, 4),
            Direction = (75, 105),
            Speed = (14, 26),
            Lifetime = (0.8f, 1.2f),
            Scale = (scale * 0.6f, scale),
            AlphaOverLife = Curve.InAndOut,
        });
        return effect;
    }

    /// <summary>Keeps the emitters of an object back until the returned action plays them.</summary>
    public static Action OnCue(this SceneObject effect)
    {
        // The list is taken now, so an emitter added afterwards is neither held back nor played by
        // the action. The call has to come before the object wakes, since PlayOnWake is what it
        // clears.
        var emitters = effect.GetAllInChildren<ParticleEmitter>();
        emitters.ForEach(emitter => emitter.PlayOnWake = false);
        return () => emitters.ForEach(static emitter => emitter.Play());
    }

    /// <summary>
    /// One additive sprite, scaled so that size is its width in board units whatever the picture's
    /// resolution: a size of 96 on a sprite 128 wide gives a scale of 0.75. Height follows in
    /// proportion.
    /// </summary>
    private static ParticleEmitter Flash(string name, Color color, float size, float time, float delay, Curve growth)
    {
        var sprite = Sprite.Named(name);
        return new()
        {
            Sprites = [sprite],
            Color = color,
            Order = BoardLayers.Light,
            Additive = true,
            Burst = 1,
            Delay = delay,
            Lifetime = time,
            Scale = size / sprite.Size.X,
            ScaleOverLife = growth,
            AlphaOverLife = QuickFade,
        };
    }

    /// <summary>
    /// Tints are drawn 35% towards white so that the stars look hotter than the colour they are
    /// given. Callers set a burst or a rate, as none is set here.
    /// </summary>
    private static ParticleEmitter Stars(Color[] colors, bool inWorldSpace = false) => new()
    {
        Sprites = [Sprite.Named("spark")],
        Tints = Array.ConvertAll(colors, static color => Color.Lerp(color, Color.White, 0.35f)),
        Order = BoardLayers.Light,
        Additive = true,
        InWorldSpace = inWorldSpace,
        Lifetime = 0.7f,
        Scale = (0.45f, 0.85f),
        Spin = (-70, 70),
        ScaleOverLife = Curve.InAndOut,
    };

    /// <summary>
    /// Directions from -40 to 220 degrees make a fan of 260 centred on straight up, so nothing is
    /// thrown into the 100 degrees below and pieces rise or fly sideways before gravity takes them.
    /// Starting 6 to 20 units out keeps them from all leaving one point.
    /// </summary>
    private static ParticleEmitter Debris(string[] sprites, int count, float speed, float delay, Color[] colors) => new()
    {
        Sprites = Array.ConvertAll(sprites, Sprite.Named),
        Tints = colors,
        Order = BoardLayers.Debris,
        Burst = count,
        Delay = delay,
        Radius = (6, 20),
        Direction = (-40, 220),
        Speed = (speed * 0.4f, speed),
        Gravity = Gravity,
        Drag = 0.8f,
        Lifetime = (0.45f, 0.75f),
        Scale = (0.7f, 1.4f),
        Rotation = (0, 360),
        Spin = (-520, 520),
        ScaleOverLife = Dwindle,
    };
}
