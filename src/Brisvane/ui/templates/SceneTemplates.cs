/*
 * Builds the root objects of the first scene, the lobby and the title. FirstScene puts the data
 * and service managers on one object, then optionally the start-up component, then an interface
 * object with its own managers. The Add methods give that interface its sheets, canvases whose
 * layer and order decide what covers what, and connect them to the managers. Lobby and Title only
 * add a canvas and a scene component and leave the look to LobbyTemplates.
 */
namespace Brisvane;

/// <summary>The first scene with the managers that last the whole run, the lobby and the title.</summary>
public static partial class SceneTemplates
{
    private const float DimTime = 0.2f;
    /// <summary>
    /// Serves as the veil's own opacity and as the end of the Dim clip, so the animation finishes
    /// on the shade that a still veil has.
    /// </summary>
    private const float DimAlpha = 0.72f;

    // What lies over the popups, from the bottom up.
    private const int CoinOrder = 0;
    private const int CelebrationOrder = 1;
    private const int WaitOrder = 2;
    /// <summary>
    /// The highest order of the overlay sheets, so the black of a scene change covers the wait
    /// sheet too.
    /// </summary>
    private const int FadeOrder = 3;

    public static SceneObject FirstLoad() => FirstScene(startsGame: true);

    /// <summary>The managers alone, for a tool that brings a first scene of its own.</summary>
    public static SceneObject Managers() => FirstScene(startsGame: false);

    public static SceneObject Lobby()
    {
        // The root takes its name from SceneControlManager's constant, so the two cannot drift
        // apart.
        var root = new SceneObject(SceneControlManager.LobbyScene);
        root.Add(new Canvas(Layer.UIInGame));
        LobbyTemplates.Fill(root.Add<SceneLobby>(), root);
        return root;
    }

    public static SceneObject Title()
    {
        var root = new SceneObject(SceneControlManager.TitleScene);
        root.Add(new Canvas(Layer.UIInGame));
        root.Add<SceneClass>();
        LobbyTemplates.Logo(root);
        return root;
    }

    /// <summary>
    /// Both variants share the managers and the interface; without startsGame only the
    /// SceneFirstLoad component is left out.
    /// </summary>
    private static SceneObject FirstScene(bool startsGame)
    {
        var root = new SceneObject("First");
        var managers = root.Child("Managers");
        managers.Add<ServerDataTable>();
        managers.Add<PlayerDataManager>();
        managers.Add<GameDataLoadManager>();
        managers.Add<XMLStringManager>();
        managers.Add<NetworkManager>();
        managers.Add<IRVManager>();
        managers.Child(nameof(BundleManager)).Add<BundleManager>();
        managers.Add<ScoreManager>();
        managers.Add<AnimationController>();
        ServicesTemplates.AddManagers(managers);

        // Components start in this order: the start-up finds the profile loaded, and the interface finds the configuration.
        if (startsGame)
        {
            root.Child("FirstLoad").Add<SceneFirstLoad>();
        }

        var ui = root.Child("Interface");
        ui.Add<LobbyManager>();
        AddBackdrop(ui);
        AddPopups(ui);
        AddHub(ui);
        AddCelebrations(ui);
        AddSceneSwitch(ui);
        return root;
    }

    private static SceneObject Sheet(this SceneObject parent, string name, Layer layer, int order = 0) =>
        parent.Child(name).Add(new Canvas(layer, order)).Object;

    private static void AddBackdrop(SceneObject ui)
    {
        // The white veil serves as a ready-made image over the whole window. Its sprite is
        // replaced below, and the white tint leaves the picture's colours as they are.
        var picture = ui.Sheet("Backdrop", Layer.Backdrop, order: -1).Veil("Picture", Color.White);
        (picture.Sprite, picture.Fit) = (Backdrop.Lobby, ImageFit.Cover);
        ui.Add(new Backdrop { Picture = picture });
    }

    private static void AddPopups(SceneObject ui)
    {
        // The manager is made with its sheet before the blockers, because Blocker reads
        // ParentPopupGroup and binds OnPressBlocker from it.
        var popups = ui.Add(new PopupManager
        {
            ParentPopupGroup = ui.Sheet("Popups", Layer.Popup),
            PrefabPopupList = new Template(nameof(PopupList), static () => new SceneObject().Add<PopupList>().Object),
            PrefabCombinationBG = new Template("Frame", CommonTemplates.CombinationFrame),
        });
        popups.ObjBackBlocking = Blocker(popups, "Blocker");
        // The shade looks and responds like the blocker but gets no Dim clip, so it keeps its full
        // opacity.
        popups.ObjStackShade = Blocker(popups, "Shade");
        var veil = popups.ObjBackBlocking.Require<Image>();
        // The clip sets the opacity from its progress: 0 at the start, 0.36 halfway and 0.72 at
        // the end.
        veil.Object.Add(new Animator(new Clip("Dim", DimTime, progress => veil.Alpha = DimAlpha * progress)) { DefaultClip = "Dim" });
        // Banners share the popups' sheet, so they lie on the same layer.
        ui.Add(new BannerManager { ParentPopupGroup = popups.ParentPopupGroup, PrefabBannerList = BannerTemplates.List });
    }

    private static SceneObject Blocker(PopupManager popups, string name) =>
        Dimmer(popups.ParentPopupGroup, name).Object.Add(new Button { Action = popups.OnPressBlocker }).Object.Hidden();

    private static Image Dimmer(SceneObject parent, string name) => parent.Veil(name, Color.Hex(0x0c0526, DimAlpha));

    private static void AddHub(SceneObject ui)
    {
        // The counter built on this sheet is separate from the lobby's own and hidden with the
        // sheet.
        var coinLayer = ui.Sheet("Coins", Layer.Overlay, CoinOrder).Hidden();
        // The reward pictures repeat those in Kit.BoosterSprites, keyed by server item instead of
        // booster type, so a changed booster picture has to be changed in both places.
        ui.Add(new UIManager
        {
            CoinLayer = coinLayer,
            ObjDoubleShopCoinAlarm = coinLayer.CoinCounter(),
            PrefabGetCoinEffect1 = new Template("CoinBurst", CoinTemplates.SourceBurst),
            PrefabGetCoinEffect2 = new Template("FlyingCoin", CoinTemplates.FlyingCoin),
            PrefabGetCoinEffect3 = new Template("CoinLanding", CoinTemplates.LandingBurst),
            modalLoading = WaitSheet(ui),
            sprLock = Sprite.Named("ui-lock"),
            SpriteRewardItemType = new Dictionary<ServerItemIndex, Sprite>
            {
                [ServerItemIndex.Coin] = Sprite.Named("ui-coins-2"),
                [ServerItemIndex.BoosterHammer] = Sprite.Named("booster-hammer"),
                [ServerItemIndex.BoosterCandyPack] = Sprite.Named("booster-bomb"),
                [ServerItemIndex.BoosterShuffle] = Sprite.Named("booster-shuffle"),
                [ServerItemIndex.BoosterHBomb] = Sprite.Named("booster-row"),
                [ServerItemIndex.BoosterVBomb] = Sprite.Named("booster-column"),
            },
        });
    }

    private static UIModalLoading WaitSheet(SceneObject ui)
    {
        var sheet = ui.Sheet("Wait", Layer.Overlay, WaitOrder).Hidden();
        Dimmer(sheet, "Blocker").Object.Add<PointerTarget>();
        // The turn from 0 to -360 ends where it began, so the spinner loops smoothly.
        sheet.Picture("ui-spinner").Object.Add(new TweenRotation(0, -360) { Style = TweenStyle.Loop });
        // The CanvasGroup sits on the sheet itself, so it covers the dimmer and the spinner as
        // one.
        return sheet.Add(new UIModalLoading { PanelObject = sheet.Add<CanvasGroup>() });
    }

    private static void AddCelebrations(SceneObject ui)
    {
        var sheet = ui.Sheet("Celebrations", Layer.Overlay, CelebrationOrder);
        // Fireworks are given as a template with this sheet as their parent, so nothing is built
        // until an effect is wanted.
        sheet.Add(new UIOverlayEffectManager { posParent = sheet, PrefabEffectRibbonFireworks = new Template("Fireworks", Kit.Fireworks) });
    }

    private static void AddSceneSwitch(SceneObject ui)
    {
        var sheet = ui.Sheet("Fade", Layer.Overlay, FadeOrder);
        var color = sheet.Veil("Color", Color.Black);
        // The image and the canvas group belong to the same black veil, so its colour and its
        // group opacity act on one object.
        var fade = sheet.Add(new UISceneLoading { ImageColorFade = color, PanelsGroupChangeEffect = [color.Object.Add<CanvasGroup>()] });
        ui.Add(new SceneControlManager { sceneChangeLoading = fade });
    }
}
