namespace Brisvane;

public sealed partial class CPanelGameUI
{
    /// <summary>Half the side of the square in which a digging board scrolls.</summary>
    public const float MaskBoardOffsetValue = 312;

    /// <summary>The part of the screen to which a moving board is kept.</summary>
    public enum GameCameraMaskingType
    {
        /// <summary>Everything between the HUD's top and its booster bar.</summary>
        Tarnivel,

        /// <summary>A square around the board.</summary>
        Digging,
    }

    /// <summary>Works out the window through which the board shows, and keeps it for the rest of the run.</summary>
    public Rect InitGameCameraMasking(GameCameraMaskingType type)
    {
        var board = BoardManager.main.slotGroup?.Transform.Position ?? GetBoardPosition();
        var (centre, corner) =
            (Camera.Main!.WorldToScreen(board), Camera.Main.WorldToScreen(board + new Vector2(MaskBoardOffsetValue)));
        var window = type == GameCameraMaskingType.Digging ? Rect.Centred(centre, 2 * (corner - centre))
            : Screen.Pixels.X < Screen.Pixels.Y ? varPortrait.BoardBand
            : Rect.Centred(centre with { Y = 0 }, new Vector2(Screen.Height));
        UIManager.Instance.spriteBGMaskPortrait = window;
        return window;
    }

    public void EnableGameCameraMasking(GameCameraMaskingType type) =>
        Camera.Main!.Clip = UIManager.Instance.spriteBGMaskPortrait ?? InitGameCameraMasking(type);

    public void DisableGameCameraMasking() => Camera.Main!.Clip = null;
}
