/*
 * Turns a property of a transform, graphic or canvas group into a tween by handing ValueTween one
 * delegate that reads it and one that writes it. The tween enters the playing list when it is
 * made, reads its start when it begins, and ends early if the object that owns it dies. Shake
 * instead adds changing offsets to the position, so it has no target.
 */
namespace Brisvane.Engine;

/// <summary>The everyday tweens: move, scale, turn, fade and shake.</summary>
public static class Tweens
{
    public static ValueTween<Vector2> MoveTo(this Transform t, Vector2 position, float duration) =>
        new(t.Object, duration, () => t.Position, value => t.Position = value, position, Vector2.Lerp);

    /// <summary>
    /// Reads the position again at each write and replaces X alone, so a tween of Y can run
    /// alongside.
    /// </summary>
    public static ValueTween<float> MoveXTo(this Transform t, float x, float duration) =>
        Number(t.Object, duration, () => t.Position.X, value => t.Position = t.Position with { X = value }, x);

    public static ValueTween<float> MoveYTo(this Transform t, float y, float duration) =>
        Number(t.Object, duration, () => t.Position.Y, value => t.Position = t.Position with { Y = value }, y);

    public static ValueTween<Vector2> LocalMoveTo(this Transform t, Vector2 position, float duration) =>
        new(t.Object, duration, () => t.LocalPosition, value => t.LocalPosition = value, position, Vector2.Lerp);

    public static ValueTween<float> LocalMoveXTo(this Transform t, float x, float duration) =>
        Number(t.Object, duration, () => t.LocalPosition.X, value => t.LocalPosition = t.LocalPosition with { X = value }, x);

    public static ValueTween<float> LocalMoveYTo(this Transform t, float y, float duration) =>
        Number(t.Object, duration, () => t.LocalPosition.Y, value => t.LocalPosition = t.LocalPosition with { Y = value }, y);

    public static ValueTween<Vector2> ScaleTo(this Transform t, Vector2 scale, float duration) =>
        new(t.Object, duration, () => t.LocalScale, value => t.LocalScale = value, scale, Vector2.Lerp);

    public static ValueTween<Vector2> ScaleTo(this Transform t, float scale, float duration) => t.ScaleTo(new Vector2(scale), duration);

    /// <summary>Turns to a local angle the long way if need be: 720 from 0 is two full turns.</summary>
    public static ValueTween<float> RotateTo(this Transform t, float degrees, float duration) =>
        Number(t.Object, duration, () => t.LocalRotation, value => t.LocalRotation = value, degrees);

    public static ValueTween<float> FadeTo(this Graphic graphic, float alpha, float duration) =>
        Number(graphic.Object, duration, () => graphic.Alpha, value => graphic.Alpha = value, alpha);

    public static ValueTween<float> FadeTo(this CanvasGroup group, float alpha, float duration) =>
        Number(group.Object, duration, () => group.Alpha, value => group.Alpha = value, alpha);

    /// <summary>Jolts an object so many times a second, ever more gently. Shakes add up, and leave no offset behind.</summary>
    public static Tween Shake(this Transform t, float duration, float strength, int vibrato = 10, float randomness = 90)
    {
        // One more point than there are jolts, which number at least two: 10 a second for 0.5
        // seconds gives 5 stretches and 6 points. The loop skips the first and last, which stay
        // zero.
        var points = new Vector2[Math.Max(2, (int)(vibrato * duration)) + 1];
        var angle = Dice.Cosmetic.Range(0f, 360f);
        for (var i = 1; i < points.Length - 1; i++)
        {
            // Swings to roughly the opposite side: with a randomness of 90, the turn is between 90
            // and 270 degrees.
            angle += 180 + Dice.Cosmetic.Range(-randomness, randomness);
            // Of 6 points, the inner four reach 1, 0.8, 0.6 and 0.4 of the strength.
            points[i] = Vector2.UnitX.Rotated(angle) * strength * (points.Length - i) / (points.Length - 1);
        }

        var applied = Vector2.Zero;
        return Tween.Run(t.Object, duration, progress =>
        {
            var place = progress * (points.Length - 1);
            // At progress 1 the place is the last point, so the index is held one short to keep
            // index + 1 in range.
            var index = Math.Min((int)place, points.Length - 2);
            var offset = Maths.Lerp(points[index], points[index + 1], place - index);
            // Adds only the change since the last write, so other motion of the object is kept;
            // the final zero point takes back what remains.
            t.LocalPosition += offset - applied;
            applied = offset;
        }).Eased(Ease.Linear);
    }

    /// <summary>
    /// The mix is not clamped, so an ease that overshoots, such as OutBack, carries the value past
    /// its target before it settles.
    /// </summary>
    private static ValueTween<float> Number(SceneObject owner, float duration, Func<float> read, Action<float> write, float target) =>
        new(owner, duration, read, write, target, float.Lerp);
}
