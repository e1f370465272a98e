/*
 * Draws a line between two transforms and re-rolls its bends at a set frequency, so that it
 * flickers. CreateLightning fills in the fields that OnStart later copies to the renderer and uses
 * to size the bend array. OnUpdate then redraws the line, or calls Remove once an end is missing
 * or inactive. Remove plays the fade and destroys the object.
 */
namespace Brisvane;

/// <summary>A flickering bolt between two objects, which fades away when either end is gone.</summary>
public sealed class Lightning : Component
{
    public const string FadeOutClip = "LightningFadeOut";

    /// <summary>How far a bend may stray from the straight line, as a share of the bolt's length.</summary>
    private const float Jitter = 0.1f;

    /// <summary>
    /// OnStart sizes the bend array from this once, so raising it later would make Stretch run past
    /// the end of the array.
    /// </summary>
    public int bend = 2;
    public Color color = Color.White;
    public Transform? start;
    public Transform? end;
    public float frequency = 20;
    public Layer sortingLayer = Layer.Default;
    public int sortingOrder = BoardLayers.Light;

    private Vector2[] bendPoint = [];
    private LineRenderer line = null!;
    /// <summary>
    /// Lies far enough back that the first Stretch rolls its bends at once, instead of drawing a
    /// straight line.
    /// </summary>
    private double lastTime = -100;
    private bool destroing;

    public static Lightning CreateLightning(int bend, Transform start, Transform end, Color color)
    {
        var bolt = ContentAssistant.main.GetItem<Lightning>("Lightning");
        bolt.Object.SetParent(BoardManager.main.slotGroup);
        (bolt.bend, bolt.start, bolt.end, bolt.color) = (bend, start, end, color);
        return bolt;
    }

    public void Remove()
    {
        // OnUpdate calls this again on each frame without an end, so the flag keeps the fade from
        // starting twice.
        if (!destroing)
        {
            destroing = true;
            StartRoutine(FadeOut());
        }
    }

    protected override void OnStart()
    {
        line = Object.Require<LineRenderer>();
        (line.Color, line.Layer, line.Order) = (color, sortingLayer, sortingOrder);
        bendPoint = new Vector2[bend];
    }

    protected override void OnUpdate()
    {
        if (start is not { Object.IsActive: true } || end is not { Object.IsActive: true })
        {
            Remove();
        }
        else
        {
            // A fading bolt keeps the end points it last drew, even if its objects move on. Before
            // the first draw there are no such points, so the live positions serve.
            Stretch(destroing && line.Points is [var first, .., var last] ? (first, last) : (start.Position, end.Position));
        }
    }

    private void Stretch((Vector2 A, Vector2 B) ends)
    {
        if (Clock.Time > lastTime + 1 / frequency)
        {
            lastTime = Clock.Time;
            var reach = Vector2.Distance(ends.A, ends.B) * Jitter;
            for (var i = 0; i < bend; i++)
            {
                bendPoint[i] = new Vector2(Dice.Cosmetic.Range(-reach, reach), Dice.Cosmetic.Range(-reach, reach));
            }
        }

        line.Points.Clear();
        line.Points.Add(ends.A);
        for (var i = 0; i < bend; i++)
        {
            // Spaces the bends evenly: with two of them they lie at 1/3 and 2/3 of the way, each
            // plus its own offset.
            line.Points.Add(Vector2.Lerp(ends.A, ends.B, (i + 1f) / (bend + 1)) + bendPoint[i]);
        }

        line.Points.Add(ends.B);
    }

    private IEnumerator<Wait> FadeOut()
    {
        if (Get<Animator>() is { } animator)
        {
            // Lets a clip that is still running finish first, since Play would cut it short.
            yield return Wait.Until(() => !animator.IsPlaying);
            animator.Play(FadeOutClip);
            yield return Wait.Until(() => !animator.IsPlaying);
        }

        Object.Destroy();
    }
}
