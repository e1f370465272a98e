namespace Brisvane;

/// <summary>The colour ids of the gems. Level texts write them one higher, keeping 0 for a random colour.</summary>
public enum ChipColor
{
    Red,
    Orange,
    Yellow,
    Green,
    Blue,
    Purple,
}
