namespace Brisvane;

/// <summary>The popups of a level: its opening banner and hint, the offer to continue and the question before quitting.</summary>
public static class LevelPopupTemplates
{
    private const float GoalRowWidth = 108;

    public static SceneObject StartBanner() => Kit.Popup<PopupGameMessageStart>((popup, root) =>
    {
        var level = MapData.main;
        var view = popup.ObjectMainView = root.Child("View");
        view.Plate("ui-strip", 0, 0, 6000, 290);
        popup.BGRectTransform = view.Plate("ui-glow", 0, 0, 0, 270).Tinted(Color.Hex(0xb985ff, 0.6f)).Transform;
        view.Ribbon("", 140).Text = Texts.Get("Common_Level", level: level.gid);
        popup.TargetList = view.Row("Goals", 0, 14, spacing: 14);
        popup.PrefabCollectIcon = new Template("Goal", GoalIcon);
        var task = PopupGameStart.GoalText(level.gid, level.target);
        popup.TextMessage =
            view.Value(task.Length > 0 ? task : Texts.Get("Popup_LevelInfo_CollectMode"), 0, -84, 600, 50, 32, Ink.Gold);
    });

    public static SceneObject Tutorial() => Kit.Dialog<PopupLiteTutorial>((popup, body) =>
    {
        popup.TextTutorialTitle = body.Title("Popup_Tutorial_Title");
        var card = body.Card(400);
        popup.ObjTutorailGroups = TutorialPictures.All(card.Child("Pictures", 0, 54));
        popup.TextTutorialDesc = card.Label("", 0, -134, 410, 92, 28, Ink.Brown);
        body.Button("Button_OK", Tone.Go, popup.OnEventOK);
    });

    public static SceneObject GameOver() => Kit.Dialog<PopupGameOver>((popup, body) =>
    {
        body.Title("Popup_GameOver_Title");
        var card = body.Card(214);
        card.Label("Popup_GameOver_Missing", 0, 74, 410, 34, 26, Ink.Brown);
        popup.TargetList = card.Row("Goals", 0, -20);
        popup.PrefabCollectRow = new Template("Goal", GoalRow);

        // A board that no arrangement can give a move would lose again at once: moves are not sold for it.
        var canGoOn = GameMain.main.failReason != GameFailResultReason.ShuffleLimit;
        var sellsMoves = canGoOn && ServerDataTable.Instance.m_dicTableItemShop.ContainsKey(PopupGameOver.MovePackItem);
        var offersAdvert = canGoOn && AdMediation.IsReady && !GameMain.main.RewardSeen;
        if (sellsMoves || offersAdvert)
        {
            MovesOffer(body.Space(96));
        }

        if (sellsMoves)
        {
            popup.TextCostValue = CoinButton(body.Button("Button_PlayOn", Tone.Go, popup.OnEventOK).Face!);
        }

        if (offersAdvert)
        {
            popup.ObjNormalButton = body.Button("Button_WatchAdvert", Tone.Plain, popup.ShowRewardVideo, "ui-video").Object;
        }

        // On an upright screen the slide ends high, so the dialog hangs as far below the part that slides.
        Slide(popup, body, -PopupGameOver.RestY);

        // The popup sets its close button well inside the corner of what that hangs on, which is a box around the frame.
        var corner = body.CloseButton.Transform.LocalPosition - PopupGameOver.CloseButtonInset;
        var surround = body.View.Group("Surround", 0, 0, 2 * corner.X, 2 * corner.Y);
        surround.Adopt(body.CloseButton.Object).Transform.Anchor = new Vector2(0.5f);
        popup.PosButtonCancel = body.CloseButton.Transform;
    });

    public static SceneObject Quit() => Kit.Dialog<PopupGameQuit>((popup, body) =>
    {
        // The blocker dims the screen already, so this one only deepens the shadow around the dialog.
        popup.ImageBackBlocking = popup.Object.Picture("ui-glow", size: 1400);
        popup.TextTitle = body.Title();
        var card = body.Card(250);
        card.Picture("ui-heart-broken", 0, 50, 124);
        popup.ObjTextPos = card.Child("TextPos");
        popup.ObjTextPos.Label("Popup_GameQuit_Desc", 0, -14, 410, 84, 28, Ink.Brown);
        var (quit, retry) = body.Choice("Button_Quit", popup.OnEventOK, "Button_Retry", popup.OnPressButtonRetry);
        (popup.ObjQuitButton, popup.ObjRetryButton) = (quit.Object, retry.Object);
        Slide(popup, body, 0);
    });

    /// <summary>Puts a dialog, with a pool of light behind it, on the part of its popup that slides.</summary>
    private static void Slide(SlidingPopup popup, DialogBody body, float y)
    {
        var view = popup.ObjectMainView = popup.Object.Child("Slider");
        popup.BGRectTransform =
            view.Plate("ui-glow", 0, y, 0, body.View.Transform.Size.Y + 300).Tinted(Color.Hex(0x8a4dff, 0.6f)).Transform;
        view.Adopt(body.View).Transform.AddLocalPositionY(y);
    }

    private static void MovesOffer(SceneObject space)
    {
        space.Rays(-160, 0, 170);
        space.Picture("plus-five", -160, 0, 96).Object.Pulsing();
        space.Label("Popup_GameOver_Offer", 60, 0, 320, 84, 30, Ink.Gold);
    }

    /// <summary>Makes room for a price beside a button's own text.</summary>
    private static Label CoinButton(SceneObject face)
    {
        var caption = face.GetInChildren<Label>()!.Transform;
        caption.AddLocalPositionX(-58);
        caption.Size = caption.Size with { X = 164 };
        face.Picture("ui-coin", 54, 4, 44);
        return face.Value("", 108, 4, 62, 48, 34).On(Tone.Go).Named("Text_Price");
    }

    private static SceneObject GoalIcon()
    {
        var root = new SceneObject();
        root.Transform.Size = new Vector2(124);
        root.Plate("ui-frame-cream", 0, -3, 124, 128);
        var icon = root.Child("Picture").Add<Image>();
        icon.Transform.LocalScale = new Vector2(1.15f);
        return root.Add(new CollectBlockOnlyIcon { ImageTarget = icon }).Object;
    }

    private static SceneObject GoalRow()
    {
        var root = new SceneObject();
        root.Transform.Size = new Vector2(GoalRowWidth, 140);
        var holder = root.Child("Icon", 0, 24);
        holder.Transform.LocalScale = new Vector2(0.78f);
        return root.Add(new CollectBlockByGameOver
        {
            ImageTarget = holder.Child("Picture").Add<Image>(),
            TextTargetCount = root.Value("", 0, -44, GoalRowWidth - 8, 40, 30, Ink.Brown),
            ObjCheck = root.Picture("ui-tick", 0, -44).Object,
        }).Object;
    }
}
