namespace Brisvane;

/// <summary>Lets one of a chip's clips hand over smoothly to another.</summary>
public sealed class ChipAnimationEvent : Component
{
    private const float FadeTime = 0.2f;

    private Animator? animator;

    public void PlayAnimation(string name) => (animator ??= Get<Animator>())?.CrossFade(name, FadeTime);
}
