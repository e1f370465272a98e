namespace Brisvane;

/// <summary>Whose turn it is on a versus level.</summary>
public enum VSTurn
{
    Player,
    CPU,
}
