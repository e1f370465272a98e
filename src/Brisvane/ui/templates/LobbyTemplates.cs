/*
 * Builds the lobby's interface and hands the parts that change to the SceneLobby component. Fill
 * adds the pieces from back to front, since later children lie over earlier ones. Stage rows and
 * level balls are not built with it: StageList and StageRow only supply templates for them. Within
 * a row, the stops computed by OnTrail serve both as places for the balls and as the ends of the
 * stretches between them. Logo is shared with the title scene.
 */
namespace Brisvane;

/// <summary>The lobby: the title, the stages with their trails of levels, and the bar of buttons.</summary>
public static class LobbyTemplates
{
    private const float RowWidth = 608;
    private const float HeaderHeight = 116;
    private const float LogoY = 338;
    private const float ListTop = 252;
    private const float BarY = -432;
    /// <summary>
    /// Keep this odd: OnTrail halves it as an integer to find the middle column, and an even count
    /// would push the trail off centre.
    /// </summary>
    private const int LevelsPerBend = 5;
    private const float BallSize = 96;

    public static void Fill(SceneLobby lobby, SceneObject root)
    {
        root.Twinkle(0, 330, 1200, 300, perSecond: 4).Tinted(Color.White.WithAlpha(0.6f));
        // The list comes before the logo so that the logo lies over it.
        StageList(lobby, root);
        Logo(root);
        lobby.ObjDoubleShopMark = root.CoinCounter();
        PromotionButton(lobby, root);
        root.OptionButton(OptionMenuType.Lobby, -258, BarY, 80);
        StartButton(lobby, root);
        SpinButton(lobby, root);
    }

    public static void Logo(SceneObject parent)
    {
        // The list fades out behind the logo, but must not be washed over by its light.
        parent.Plate("ui-glow", 0, LogoY - 10, 640, 260).Tinted(Color.Hex(0xc56bff, 0.5f)).Object.SiblingIndex = 0;
        parent.Picture("ui-logo", 0, LogoY, 450).Object.Twinkle(0, -16, 390, 80, perSecond: 2);
    }

    private static void StageList(SceneLobby lobby, SceneObject root)
    {
        // The panel is made as wide as the screen but with no height; the lobby receives its
        // transform below.
        var panel = root.Group("Stages", 0, ListTop, Screen.Width);
        lobby.LevelBallScrollRect = panel.List(thumbX: 311, feather: 22);
        panel.Add<PlayScrollSound>();
        lobby.RTLevelBallScrollPanel = panel.Transform;
        lobby.BaseEpisodeListItem = new Template("Stage", StageRow);
    }

    private static void StartButton(SceneLobby lobby, SceneObject root)
    {
        // The lambda looks up LobbyManager.Instance when the button is pressed, so the manager
        // need not exist while the lobby is being built.
        var start = root.Button("", Tone.Go, () => LobbyManager.Instance.OnPressStartLevel(), 0, BarY, 340, 88, "ui-play");
        // The button was made with an empty key, so no LocalizingText competes with what code
        // writes into this label.
        lobby.TextStartLevel = start.Named("Button_Start").Object.GetInChildren<Label>()!;
        start.Face!.Twinkle(0, 14, 290, 36, perSecond: 1.2f);
    }

    private static void SpinButton(SceneLobby lobby, SceneObject root)
    {
        var face = root.Blank("Button_Spin", lobby.OnPressDailySpin, 258, BarY + 2, 88, 88).Face!;
        face.Picture("ui-wheel-icon", size: 88);
        var mark = face.Picture("ui-badge-red", 32, 26, 36).Object.Pulsing(1.2f);
        // The sign is a child of the badge, so it pulses and hides with it. Value outlines in plum
        // by default, hence the ruby shade for the red badge.
        mark.Value("!", 0, 0, 26, 26, 22).On(Tone.Stop);
        lobby.ObjFreeSpinMark = mark;
    }

    private static void PromotionButton(SceneLobby lobby, SceneObject root)
    {
        var frame = root.Picture("ui-frame", 270, 430, 84).Named("Button_Promotion").Object;
        // The frame is its own face here, so the icon added to it below is squashed along with it
        // on a press.
        frame.Pressable(lobby.OnPressZorvikPromotion);
        lobby.ImageZorvikCrossPromotionButtonIcon = frame.Group("Icon", 0, 2, 58, 58).Add(new Image { Fit = ImageFit.Contain });
    }

    private static SceneObject StageRow()
    {
        var root = new SceneObject();
        root.Transform.Size = new Vector2(RowWidth, UIEpisodeItemList.ClosedHeight);
        // LevelBallPositions must be set before Trail runs, which reads them to lay its stretches.
        var row = root.Add(new UIEpisodeItemList
        {
            RectPanel = root.Transform,
            SpriteStateLock = Sprite.Named("ui-lock"),
            SpriteStateNormal = Sprite.Named("ui-chevron"),
            SpriteHeaderLocked = Sprite.Named("ui-frame-stone"),
            SpriteLevelBallCleared = Sprite.Named("ui-level-cleared"),
            PrefabLevelBall = new Template("Level", LevelBall),
            LevelBallPositions = [.. Enumerable.Range(0, UIEpisodeItemList.LevelsPerStage).Select(step => OnTrail(step))],
        });
        // The trail goes in before the header so that its pane lies behind it.
        Trail(row, root);
        Header(row, root);
        return root;
    }

    private static void Header(UIEpisodeItemList row, SceneObject root)
    {
        var header = root.Blank("Header", () => row.OnPressButton(), 0, -HeaderHeight / 2 - 4, RowWidth, HeaderHeight);
        // Counted from the top edge, the header stays in place when the row's height changes; its
        // own top is 4 units below that edge.
        header.Object.FromTop();
        var face = header.Face!;
        row.ImageHeader = face.Plate("ui-frame", 0, 0, RowWidth, HeaderHeight);
        row.ImageEmblem = face.Picture("ui-stage-1", -244, 2, 90);
        row.TextEpisodeNo = face.Value("", 14, 19, 400, 48, 38, Ink.Gold).Aligned(TextAlign.Left);
        row.TextLevelRange = face.Value("", 18, -23, 400, 30, 23, Ink.Soft).Aligned(TextAlign.Left);
        row.ImageEpisodeState = face.Picture("ui-chevron", 250, 2, 54);
        row.ImageEpisodeState.Object.Add<UIEpisodeControlArrow>();
    }

    /// <summary>The pane that slides out from behind the header, with a trail from each level to the next.</summary>
    private static void Trail(UIEpisodeItemList row, SceneObject root)
    {
        // The zero size is only a start, as FillParent fits the pane to the row.
        var pane = root.Plate("ui-glass", 0, 8, 0, 0).Object;
        pane.Add(new FillParent(new Vector2(20, 64)));
        var window = pane.Child("Window").Add(new FillParent(new Vector2(12))).Object.Add<Mask>().Object;
        row.PosLevelBallParent = window.Child("Levels").FromTop();
        var stops = row.LevelBallPositions;
        // Pairing the stops with the same list less its first gives one stretch fewer than there
        // are levels; stretch 0 leads from level 0 to level 1.
        row.TrailStretches = [.. stops.Zip(stops[1..], (from, to) => Stretch(row.PosLevelBallParent, from, to))];
    }

    /// <summary>The groove from one level to the next. It returns the gold that fills it once the player has come that way.</summary>
    private static SceneObject Stretch(SceneObject parent, Vector2 from, Vector2 to)
    {
        // Half a ball is taken off the distance, so a groove ends 24 units from either centre,
        // hidden under balls of radius 48. Between steps 4 and 5, which are 124 apart, it is 76
        // long.
        var (middle, length) = ((from + to) / 2, Vector2.Distance(from, to) - BallSize / 2);
        var groove = parent.Plate("ui-bar-track", middle.X, middle.Y, length, 20).Object;
        // Stretches that run left are measured backwards, which keeps the picture upright. From
        // step 5 to step 6 the angle is about -7 degrees instead of 173.
        groove.Transform.LocalRotation = (to.X < from.X ? from - to : to - from).Angle();
        return groove.Plate("ui-bar-fill", 0, 0.5f, length, 14).Object;
    }

    /// <summary>The trail winds down the pane: to the right, then back to the left.</summary>
    private static Vector2 OnTrail(int step)
    {
        var (bend, along) = Math.DivRem(step, LevelsPerBend);
        // Odd bends run backwards. Step 6 is bend 1, along 1, so column 3, and lands at x 113, y
        // -268: 158 and 124 down, then 14 up for an odd column.
        var column = bend % 2 == 0 ? along : LevelsPerBend - 1 - along;
        return new Vector2((column - LevelsPerBend / 2) * 113, -158 - bend * 124 + (column % 2 == 0 ? 0 : 14));
    }

    private static SceneObject LevelBall()
    {
        var root = new SceneObject();
        root.Transform.Size = new Vector2(BallSize);
        var ball = root.Add<UILevelBallButtonEvent>();
        var face = root.Child("Face");
        // The parts below go on the face, not the root, so that they are squashed together on a
        // press.
        root.Add(new Button { Action = ball.OnPressLevelBallButton, Face = face });
        ball.ImageBall = face.Picture("ui-level-locked", size: BallSize);

        // Only ImageBall is handed over as a field. This group, Disabled and TextLevel are told
        // apart by name, so keep the names when changing the look.
        var current = face.Child("Current").Pulsing(1.1f);
        current.Rays(0, 2, 190, alpha: 1);
        current.Glow(0, 2, 190);
        current.Picture("ui-level-current", size: BallSize + 4);
        current.Twinkle(0, 0, BallSize, BallSize, perSecond: 2);

        face.Child("Disabled").Picture("ui-lock", 28, -30, 30);
        face.Value("", 0, 2, 66, 44, 34).Named("TextLevel");
        return root;
    }
}
