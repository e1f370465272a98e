/*
 * Collects helpers for timing, motion, shuffling and the parts of scene objects. WaitFor and
 * LookAtTarget are iterators: they do nothing until stepped, and then work once per frame until
 * their condition ends them. The rest act at once, several of them by gathering the components
 * under an object and treating each in turn.
 */
namespace Brisvane;

/// <summary>The helpers that the whole game shares.</summary>
public static partial class Utils
{
    /// <summary>Ends once a condition has held without a break for longer than a delay, in real time.</summary>
    public static IEnumerator<Wait> WaitFor(Func<bool> condition, float delay)
    {
        for (var held = 0f; held <= delay;)
        {
            // A single frame in which the condition fails sets the count back to zero, so the
            // delay starts afresh.
            held = condition() ? held + Clock.UnscaledDelta : 0;
            yield return Wait.Frame;
        }
    }

    /// <summary>Keeps a flying object's top pointing along its path.</summary>
    public static IEnumerator<Wait> LookAtTarget(SceneObject objThrowItem, float throwFlyingTime)
    {
        var previous = objThrowItem.Transform.Position;
        // Ends early when the object is deactivated, even if flying time is left.
        for (var elapsed = 0f; elapsed < throwFlyingTime && objThrowItem.IsActive; elapsed += Clock.Delta)
        {
            var position = objThrowItem.Transform.Position;
            // Without movement there is no direction, so the last rotation stays. This also covers
            // the first pass, where both positions are equal.
            if (position != previous)
            {
                // The angle is that of the path, and the quarter turn taken off makes the object's
                // top lead instead of its right side.
                objThrowItem.Transform.Rotation = (position - previous).Angle() - 90;
            }

            previous = position;
            yield return Wait.Frame;
        }
    }

    /// <summary>
    /// A curve with one control point, which pulls the path without lying on it: at t = 0.5 the
    /// start, control and target weigh 1/4, 1/2 and 1/4.
    /// </summary>
    public static Vector2 Bezier(float t, Vector2 startPos, Vector2 pointPos, Vector2 targetPos) =>
        Maths.Lerp(Maths.Lerp(startPos, pointPos, t), Maths.Lerp(pointPos, targetPos, t), t);

    public static void Shuffle<T>(IList<T>? list)
    {
        for (var n = list?.Count ?? 0; n > 1;)
        {
            var k = Dice.Range(0, n--);
            (list![k], list[n]) = (list[n], list[k]);
        }
    }

    /// <summary>
    /// Inactive children are included, so their sprites show once they are activated. A null object
    /// is passed over.
    /// </summary>
    public static void EnableAllSpriteRenderer(SceneObject? obj) =>
        obj.OrNull()?.GetAllInChildren<SpriteRenderer>(includeInactive: true).ForEach(sprite => sprite.Enabled = true);

    public static void DisableAllSpriteRenderer(SceneObject? obj) =>
        obj.OrNull()?.GetAllInChildren<SpriteRenderer>().ForEach(sprite => sprite.Enabled = false);

    public static void SetLayers(SceneObject obj, Layer layer) => obj.SetLayer(layer);

    /// <summary>
    /// Restarts the tweeners on the object itself, not those on its children.
    /// </summary>
    public static void ResetTweener(SceneObject obj) => obj.Components.OfType<Tweener>().ToList().ForEach(tweener => tweener.Restart());

    public static void PlayChildrenParticleSystem(SceneObject obj) =>
        obj.GetAllInChildren<ParticleEmitter>().ForEach(emitter => emitter.Play());

    public static void RestartChildrenParticleSystem(SceneObject obj)
    {
        // All emitters are emptied before the first one plays, so no old particles mix with the
        // new.
        obj.GetAllInChildren<ParticleEmitter>().ForEach(emitter => emitter.Clear());
        PlayChildrenParticleSystem(obj);
    }

    /// <summary>
    /// One target alone does not count as a hit; it takes at least two.
    /// </summary>
    public static bool IsUGUIHit(Vector2 screenPosition) => EventSystem.TargetsAt(screenPosition).Count > 1;

    public static void StartVibrate() => Host.Current.Device.Vibrate?.Invoke();

    // These two have no effect: the game keeps no archive of its own.
    public static void CompressDirectory(string directory, string archive) { }

    public static void DecompressToDirectory(string archive, string directory) { }
}
