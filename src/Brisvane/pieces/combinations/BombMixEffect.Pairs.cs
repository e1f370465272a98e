/*
 * Decides which two swapped pieces combine, and turns such a pair into a BombMixEffect piece that
 * does the work. Initialize fills the table, and until it has run no pair is known. Mix looks the
 * pair up, holds gravity in both cells of the swap, spawns the effect in the cell of the swap's
 * target, starts it, plays the sound and lastly calls AfterMix. The two cells are also kept in
 * static fields, through which DestroyChipFunction and LeavingIfBroken resume their gravity later.
 */
using Kind = Brisvane.SpawnStringBlockType;

namespace Brisvane;

// Which two pieces combine, and into what.
public partial class BombMixEffect
{
    private const float SourceCellPause = 0.24f;
    private const float OrbFusionDelay = 0.2f;

    /// <summary>
    /// BombPair equality ignores order and its hash is the sum of both kinds, so the one entry for
    /// HBomb with VBomb also answers VBomb with HBomb.
    /// </summary>
    private static readonly Dictionary<BombPair, Kind> data = [];

    private static Slot? lockGravitySlot;
    private static Slot? lockGravitySlotFrom;

    public static void Initialize()
    {
        data[new(ChipType.SimpleBomb, ChipType.SimpleBomb)] = Kind.SimpleSimpleMixEffect;
        data[new(ChipType.VBomb, ChipType.VBomb)] = Kind.HVBombMixEffect;
        data[new(ChipType.HBomb, ChipType.HBomb)] = Kind.HVBombMixEffect;
        data[new(ChipType.HBomb, ChipType.VBomb)] = Kind.HVBombMixEffect;
        data[new(ChipType.VBomb, ChipType.SimpleBomb)] = Kind.SimpleVBombMixEffect;
        data[new(ChipType.HBomb, ChipType.SimpleBomb)] = Kind.SimpleHBombMixEffect;
        data[new(ChipType.RainbowBomb, ChipType.SimpleChip)] = Kind.RainbowChipMixEffect;
        data[new(ChipType.RainbowBomb, ChipType.RainbowBomb)] = Kind.RainbowRainbowMixEffect;
        data[new(ChipType.RainbowBomb, ChipType.SimpleBomb)] = Kind.RainbowSimpleMixEffect;
        data[new(ChipType.RainbowBomb, ChipType.HBomb)] = Kind.RainbowHBombMixEffect;
        data[new(ChipType.RainbowBomb, ChipType.VBomb)] = Kind.RainbowVBombMixEffect;
        data[new(ChipType.CandyChip, ChipType.CandyChip)] = Kind.LargeCandyMixEffect;
        data[new(ChipType.CandyChip, ChipType.HBomb)] = Kind.SmallCandyHVBombMixEffect;
        data[new(ChipType.CandyChip, ChipType.VBomb)] = Kind.SmallCandyHVBombMixEffect;
        data[new(ChipType.CandyChip, ChipType.SimpleBomb)] = Kind.SmallCandySimpleBombMixEffect;
        data[new(ChipType.CandyChip, ChipType.RainbowBomb)] = Kind.SmallCandyRainbowBombMixEffect;
    }

    public static bool ContainsPair(ChipType pa, ChipType pb) => ContainsPair(new BombPair(pa, pb));

    public static bool ContainsPair(BombPair pair) => data.ContainsKey(pair);

    public static void Mix(ChipType pa, ChipType pb, SlotForChip slot, SlotForChip slotFrom, int targetId, int subId, Side swapDirection) =>
        Mix(new BombPair(pa, pb), slot, slotFrom, targetId, subId, swapDirection);

    /// <summary>Sets off a pair in the cell that the dragged piece went to.</summary>
    public static void Mix(BombPair pair, SlotForChip slot, SlotForChip slotFrom, int targetId, int subId, Side swapDirection)
    {
        // An unlisted pair returns before anything is touched, so neither cell is left paused.
        if (!data.TryGetValue(pair, out var kind))
        {
            return;
        }

        var (cell, source) = (slot.slot, slotFrom.slot);
        // Jelly in either cell is enough to paint both.
        if (cell.IsPaintedJelly || source.IsPaintedJelly)
        {
            cell.PaintJelly(true);
            source.PaintJelly(true);
        }

        (lockGravitySlot, lockGravitySlotFrom) = (cell, source);
        cell.PauseGravity(0);
        source.PauseGravity(0);

        var effect = cell.Spawn<BombMixEffect>(kind);
        (effect.id, effect.targetId, effect.subId) = (targetId, targetId, subId);
        // The colours must be set before the start: OnTaken resets them to NoColor, and BeginBlast
        // reads id and subId.
        effect.StartMixEffect();
        PlayFusion(kind);
        // The base version gives the source cell a pause of 0.24 seconds; LargeCandyMixEffect
        // starts its roll here instead.
        effect.AfterMix(cell, source, swapDirection);
    }

    /// <summary>Decides what becomes of the two paused cells of the swap.</summary>
    private protected virtual void AfterMix(Slot cell, Slot source, Side swapDirection) => source.PauseGravity(SourceCellPause);

    private static void PlayFusion(Kind kind)
    {
        if (kind == Kind.SmallCandySimpleBombMixEffect)
        {
            SoundSFX.Play(SFXIndex.Fusion, delay: OrbFusionDelay);
        }
        else
        {
            SoundSFX.PlayCap(SFXIndex.Fusion);
        }
    }
}
