namespace Brisvane;

/// <summary>One cell of a line that is held by pegs or knots, which are the only parts of it that can be hit.</summary>
public abstract class LineBlock : BlockInterface
{
    private const int MaxLevel = 3;

    private SceneObject? fastening;

    public override bool EnableBoosterHammer => FasteningLevel > 0;

    /// <summary>The hits that the cell's peg or knot can still take; 0 without one.</summary>
    protected int FasteningLevel { get; private set; }

    public override bool CanBeCrushedByNearSlot() => FasteningLevel > 0;

    /// <summary>Gives the cell a peg or knot of a level from 1 to 3; any other level is ignored.</summary>
    protected void Fasten(int level, string template)
    {
        if (level is >= 1 and <= MaxLevel)
        {
            Loosen(level);
            fastening = Attach(template);
        }
    }

    /// <summary>Sets the level and takes the picture away, for a break effect to stand in for it.</summary>
    protected void Loosen(int level)
    {
        FasteningLevel = level;
        fastening?.Destroy();
        fastening = null;
    }

    protected SceneObject Attach(string template)
    {
        var part = ContentAssistant.main.GetItem(template, Transform.Position);
        part.SetParent(Object);
        return part;
    }
}
