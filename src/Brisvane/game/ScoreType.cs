/*
 * Each value from Match3 to CollectItem is an index into ScoreManager.scoreArray, so both must
 * keep the same order; None scores 0 without a lookup.
 */
namespace Brisvane;

/// <summary>The events that earn points.</summary>
public enum ScoreType
{
    None = -1,
    Match3,
    ChipCrushByItemBlock,
    MakeItem2x2,
    MakeItem3x3,
    MakeItem4x1,
    MakeItem5x1,
    CrushItem2x2,
    CrushItem3x3,
    CrushItem4x1,
    CrushItem5x1,
    MixItem2x2to2x2,
    MixItem2x2to4x1,
    MixItem2x2to3x3,
    MixItem2x2to5x1,
    MixItem4x1to3x3,
    MixItem4x1to4x1,
    MixItem4x1to5x1,
    MixItem3x3to3x3,
    MixItem3x3to5x1,
    MixItem5x1to5x1,
    RemainMove,
    CollectItem,
    Max,
}
