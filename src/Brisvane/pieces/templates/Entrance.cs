namespace Brisvane;

/// <summary>Lets a new piece grow out of nothing, since it is made in plain view above its generator.</summary>
internal sealed class Entrance : Component
{
    public const string ClipName = "Enter";

    protected override void OnTaken() => Object.Require<Animator>().Play(ClipName);
}
