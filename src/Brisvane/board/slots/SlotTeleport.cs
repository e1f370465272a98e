namespace Brisvane;

/// <summary>Sends the pieces that come to rest on its cell to another cell.</summary>
public sealed class SlotTeleport : Component
{
    private const int IdsPerRow = 12;

    /// <summary>The least time between two pieces.</summary>
    public float delay = 0.15f;
    public double lastTime = -10;
    public Slot slot = null!;
    public Slot? target;

    /// <summary>The exit cell, as 1 + x + 12 y.</summary>
    public int targetID;

    public static BoardPosition ConvertIDtoPosition(int id)
    {
        var row = (int)MathF.Floor((id - 1f) / IdsPerRow);
        return new BoardPosition(id - 1 - row * IdsPerRow, row);
    }

    public void Initialize()
    {
        var (x, y) = ConvertIDtoPosition(targetID);
        slot = Object.Require<Slot>();
        target = BoardManager.main.GetSlot(x, y);
        target?.teleportTarget = true;
    }

    protected override void OnStart() => Initialize();

    /// <summary>A blocker that holds no piece fills its cell, and a gem sent under it could never come out.</summary>
    private static bool HoldsPiece(Slot cell) => cell.GetBlock() is not { } blocker || MapData.IsBlockTypeIncludingChip(blocker.blockType);

    protected override void OnUpdate()
    {
        if (target.Exists() && target.GetChip() is null && HoldsPiece(target) && GameMain.main.CanIGravity() && Clock.Time - lastTime >= delay
            && slot.GetChip() is { canMove: true } piece && slot.GetBlock() is null && SlotGravity.Stands(piece, slot))
        {
            lastTime = Clock.Time;
            AnimationAssistant.main.TeleportChip(piece, target);
        }
    }
}
