using static Brisvane.SpawnStringEffectType;

namespace Brisvane;

/// <summary>One cell of a rope between two pegs. When a peg is worn out, its ropes unravel cell by cell.</summary>
public sealed class Yarn : LineBlock
{
    private const float StrandOffset = 17;
    private const float UprightAngle = 270;
    private const float ChipEffectTime = 1f;
    private const float BreakEffectTime = 1.5f;
    private const float LargestBreakEffectTime = 1.433f;
    private const float SnapDelay = 0.5f;
    private const float FallTime = 0.2f;
    private const float UnravelStep = 0.1f;
    private const float FibreEffectTime = 5f;

    private readonly Dictionary<Side, Yarn> dicYarn = [];
    private readonly Dictionary<Side, SceneObject> dicYarnImg = [];
    private int unravelling;

    /// <summary>The hits that the cell's peg can still take; 0 on plain rope.</summary>
    public int clothButtonLevel => FasteningLevel;

    public void CreateClothButton(int level) => Fasten(level, $"ribbon_0{level}_before");

    public void SetSideYarn(Side side, Yarn yarn) => dicYarn[side] = yarn;

    /// <summary>Draws the rope from the middle of the cell to one of its sides.</summary>
    public void CreateYarn(Side side)
    {
        if (!dicYarnImg.ContainsKey(side))
        {
            var strand = dicYarnImg[side] = Attach("YarnImg");
            strand.Transform.LocalPosition = Utils.SideOffset(side) * StrandOffset;
            strand.Transform.LocalRotation = side is Side.Top or Side.Bottom ? UprightAngle : 0;
        }
    }

    public override void BlockCrush(int fromCrushId, int subId)
    {
        if (clothButtonLevel == 0)
        {
            return;
        }

        Loosen(clothButtonLevel - 1);
        SoundSFX.PlayCap(SFXIndex.ClothButtonBreak);
        Show(RemoveClothButtonHP1 + clothButtonLevel, Transform.Position, clothButtonLevel > 0 ? ChipEffectTime : BreakEffectTime);
        if (clothButtonLevel > 0)
        {
            After(ChipEffectTime, () => CreateClothButton(clothButtonLevel));
        }
        else
        {
            StartBreak(Snap());
        }
    }

    private IEnumerator<Wait> Snap()
    {
        yield return Wait.Seconds(SnapDelay);
        SoundSFX.PlayCap(SFXIndex.ClothButtonBreakFinal);
        Array.ForEach(Utils.straightSides, side => StartBreak(Unravel(side)));
    }

    private IEnumerator<Wait> Unravel(Side side)
    {
        unravelling++;
        yield return Wait.Seconds(UnravelStep);
        if (Cut(side))
        {
            yield return Wait.Seconds(UnravelStep);
            if (dicYarn.Remove(side, out var next) && next.IsAlive && !next.destroying)
            {
                next.LoseRope(side);
            }
        }

        // Where two ropes cross, the cell stays for the other one, which could not unravel past a gap.
        if (--unravelling == 0 && dicYarnImg.Count == 0 && !destroying)
        {
            Remove();
        }
    }

    /// <param name="direction">The way that the unravelling runs.</param>
    private void LoseRope(Side direction)
    {
        Cut(Utils.MirrorSide(direction));
        if (clothButtonLevel == 0)
        {
            StartBreak(Unravel(direction));
        }
        else if (dicYarnImg.Count == 0)
        {
            StartBreak(FallApart());
        }
    }

    private bool Cut(Side side)
    {
        if (!dicYarnImg.Remove(side, out var strand))
        {
            return false;
        }

        Show(RemoveYarn, strand.Transform.Position, FibreEffectTime);
        SoundSFX.PlayCap(SFXIndex.YarnBreak);
        strand.Destroy();
        return true;
    }

    /// <summary>The end of a peg that has no rope left to hold.</summary>
    private IEnumerator<Wait> FallApart()
    {
        var (effect, seconds) = clothButtonLevel switch
        {
            3 => (RemoveClothButtonHP3Finish, LargestBreakEffectTime),
            2 => (RemoveClothButtonHP2Finish, BreakEffectTime),
            _ => (RemoveClothButtonHP1, BreakEffectTime),
        };
        destroying = true;
        Show(effect, Transform.Position, seconds);
        Loosen(0);
        yield return Wait.Seconds(SnapDelay);
        SoundSFX.PlayCap(SFXIndex.ClothButtonBreakFinal);
        yield return Wait.Seconds(FallTime);
        Remove();
    }
}
