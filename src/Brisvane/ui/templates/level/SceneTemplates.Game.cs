namespace Brisvane;

public static partial class SceneTemplates
{
    /// <summary>The scene in which a level is played.</summary>
    public static SceneObject Game()
    {
        var root = new SceneObject(SceneControlManager.GameScene);
        root.Add(new SceneGame { PrefabGamePlayingPool = PoolTemplates.GamePlaying });

        // The effect camera rides on the board's, so that both see one world when it scrolls to the next board.
        var boardCamera = root.Child("Camera").Add(StageCamera(Layer.Default));
        root.Child("GameMain").Add(new GameMain
        {
            GameEffectCamera = boardCamera.Object.Child("EffectCamera").Add(StageCamera(Layer.GameEffect)),
            UIGameCamera = root.Child("HudCamera").Add(StageCamera(Layer.UIInGame)),
            UIGameBG = Backdrop.Instance.Picture.Object,
            SpriteFilledMilk = Sprite.Named("water"),
            PrefabTutorialOutlineEffect = BoardTemplates.TutorialOutline,
            PrefabTutorialGuideCursor = BoardTemplates.TutorialCursor,
        });
        root.Adopt(BoardTemplates.Board());

        var assistants = root.Child("Assistants");
        assistants.Add(BoardTemplates.Content());
        assistants.Add<AnimationAssistant>();
        assistants.Add<ControlAssistant>();
        root.Adopt(HudTemplates.Hud());
        return root;
    }

    /// <summary>Fits the level's upright stage into the screen, which in a test play is the editor's.</summary>
    private static Camera StageCamera(Layer layer) => new(layer) { HalfHeight = HudTemplates.Stage.Y / 2 };
}
