namespace Brisvane;

/// <summary>A step or a cell in the grids of a digging level.</summary>
public readonly record struct int2(int x, int y);
