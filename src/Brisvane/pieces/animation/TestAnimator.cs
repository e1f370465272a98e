/*
 * Maps five keys to animator actions; on each update, a released key runs its action on the listed
 * animators, and an empty list makes the keys do nothing.
 */
namespace Brisvane;

/// <summary>A developer's aid: the keys 1 to 5 play the chips' animations on a list of animators.</summary>
public sealed class TestAnimator : Component
{
    /// <summary>
    /// Keys 2 and 3 set and clear the same flag, so a hint started with 2 stays on until 3.
    /// </summary>
    private static readonly (Key Key, Action<Animator> Play)[] Keys =
    [
        (Key.Digit1, animator => animator.SetTrigger(Chip.ClickTrigger)),
        (Key.Digit2, animator => animator.SetBool(Chip.HintFlag, true)),
        (Key.Digit3, animator => animator.SetBool(Chip.HintFlag, false)),
        (Key.Digit4, animator => animator.SetTrigger(Chip.BounceTrigger)),
        (Key.Digit5, animator => animator.Play(Chip.idleAnimationName)),
    ];

    public List<Animator> Animators { get; } = [];

    protected override void OnUpdate()
    {
        foreach (var (key, play) in Keys)
        {
            if (Input.WasReleased(key))
            {
                Animators.ForEach(play);
            }
        }
    }
}
