namespace Brisvane;

/// <summary>One queued idle animation, shared by all the objects that play it.</summary>
public sealed class AnimationProperty
{
    public const int AllObjects = -1;

    /// <summary>The plays handed out so far in this pass; the objects stagger themselves by it.</summary>
    public int aniCount;

    public bool isLoop;
    public int numOfAni = 1;
    public int numOfAniObj = AllObjects;
    public float time;
}
