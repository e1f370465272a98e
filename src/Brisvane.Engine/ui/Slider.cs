/*
 * Keeps a number between two limits and maps it to and from a place along the box. A press or drag
 * goes through FollowPointer to Value, which reports a change, while OnLateUpdate places bar and
 * handle from the stored number each frame. Only SetQuietly writes that number, so the limits and
 * rounding live there.
 */
namespace Brisvane.Engine;

/// <summary>A value along the width of its box: a control, or just a gauge when it is not interactable.</summary>
public sealed class Slider : PointerTarget
{
    private float value;

    public float Min { get; set; }
    public float Max { get; set; } = 1;
    public bool WholeNumbers { get; set; }
    public bool Interactable { get; set; } = true;
    public Action<float>? Changed { get; set; }
    public Image? Bar { get; set; }
    public SceneObject? Handle { get; set; }

    /// <summary>Setting it tells <see cref="Changed"/>, if it is a change.</summary>
    public float Value
    {
        get => value;
        set
        {
            var before = this.value;
            SetQuietly(value);
            if (before != this.value)
            {
                Changed?.Invoke(this.value);
            }
        }
    }

    /// <summary>
    /// When false, EventSystem looks further up the tree for a taker, so a gauge inside a scroll
    /// view lets it scroll.
    /// </summary>
    protected internal override bool TakesDrags => Interactable;

    /// <summary>
    /// Rounds before limiting, so the limits win: with Max 2.5, 2.7 rounds to 3 and ends as 2.5.
    /// </summary>
    public void SetQuietly(float wanted) => value = Math.Max(Min, Math.Min(WholeNumbers ? MathF.Round(wanted) : wanted, Max));

    protected internal override void OnLateUpdate()
    {
        var fraction = Maths.InverseLerp(Min, Max, value);
        Bar?.Fill = fraction;
        Handle?.Transform.LocalPosition = new Vector2((fraction - 0.5f) * Transform.Size.X, 0);
    }

    protected internal override void OnPress(Key button) => FollowPointer();

    protected internal override void OnDrag(Vector2 delta) => FollowPointer();

    private void FollowPointer()
    {
        if (Interactable)
        {
            // Local X is 0 at the middle of the box: at width 200, X = 50 gives 0.75. SetQuietly
            // holds drags past the ends.
            Value = Maths.Lerp(Min, Max, LocalPointer.X / Transform.Size.X + 0.5f);
        }
    }
}
