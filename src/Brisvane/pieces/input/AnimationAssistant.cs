namespace Brisvane;

/// <summary>Carries out every exchange of chips: the player's swap, the reshuffle's, and the teleport.</summary>
public sealed partial class AnimationAssistant : Component
{
    private const float ShakeAngle = 10;
    private const float ShakeLeanTime = 0.05f;
    private const float ShakeSwingTime = 0.06f;
    private const int ShakeSwings = 7;
    private const float TeleportScaleSpeed = 10;
    private const float TeleportArrivalScale = 0.2f;
    private const int TeleportBends = 5;

    public static AnimationAssistant main = null!;

    private (Chip Chip, Tween Tween)? shake;

    /// <summary>Rebinds two chips to each other's cells at once; their own fall carries them over.</summary>
    public void SwapTwoItemNow(Chip? a, Chip? b)
    {
        if (a != b && a?.Cell is { } cellA && b?.Cell is { } cellB && cellA.GetBlock() is null && cellB.GetBlock() is null)
        {
            Bind(a, cellB, b, cellA);
        }
    }

    /// <summary>Makes a chip shake its head. The input asks in every frame, so a shake under way is left to finish.</summary>
    public void ShakeChip(Chip? chip)
    {
        if (chip is not { Object.IsActive: true } || (shake?.Chip == chip && shake.Value.Tween.IsPlaying))
        {
            return;
        }

        var body = chip.Transform;
        shake = (chip, Tween.Sequence(chip.Object)
            .Append(body.RotateTo(-ShakeAngle, ShakeLeanTime))
            .Append(body.RotateTo(ShakeAngle, ShakeSwingTime).Looped(ShakeSwings, backAndForth: true))
            .Append(body.RotateTo(0, ShakeLeanTime)));
    }

    /// <summary>The routine runs on the chip, so that it ends if the chip is crushed on the way.</summary>
    public void TeleportChip(Chip chip, Slot target) => chip.StartRoutine(TeleportChipRoutine(chip, target));

    protected override void OnWake() => main = this;

    protected override void OnStart() => BombMixEffect.Initialize();

    private static void Bind(Chip a, Slot cellOfA, Chip b, Slot cellOfB)
    {
        a.movementID = b.movementID = GameMain.main.GetMovementID();
        cellOfA.SetChip(a);
        cellOfB.SetChip(b);
    }

    private static IEnumerator<Wait> TeleportChipRoutine(Chip chip, Slot target)
    {
        if (chip.Cell is null)
        {
            yield break;
        }

        var trail = chip.Object.GetInChildren<TrailRenderer>();
        var trailTime = trail?.Time ?? 0;
        var defScale = chip.Transform.LocalScale.X;
        trail?.Time = 0;
        yield return Wait.For(Resize(chip, defScale, 0));

        if (target.GetChip() is null && !chip.destroing && chip.Cell is { } cell)
        {
            var color = chip.id >= 0 && chip.id < Chip.colors.Length ? Chip.colors[chip.id] : Color.White;
            var bolt = Lightning.CreateLightning(TeleportBends, cell.Transform, target.Transform, color);
            target.SetChip(chip);
            chip.Transform.Position = target.Transform.Position;
            bolt.After(0, () => bolt.end = null);
            yield return Wait.Frame;
        }

        trail?.Time = trailTime;
        yield return Wait.For(Resize(chip, TeleportArrivalScale, defScale));
    }

    private static IEnumerator<Wait> Resize(Chip chip, float from, float to)
    {
        var duration = Math.Abs(to - from) / TeleportScaleSpeed;
        for (var time = Clock.Delta; time < duration; time += Clock.Delta)
        {
            chip.Transform.LocalScale = new Vector2(float.Lerp(from, to, time / duration));
            yield return Wait.Frame;
        }

        chip.Transform.LocalScale = new Vector2(to);
    }
}
