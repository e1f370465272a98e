/*
 * Maps each kind of popup to the function that builds it. PopupManager creates this component when
 * it wakes and calls GetPopup each time it opens a popup, then creates the object from the
 * template it gets back.
 */
namespace Brisvane;

/// <summary>The registry of popups: which template each kind is built from.</summary>
public sealed class PopupList : Component
{
    /// <summary>
    /// The entries are functions, so filling the table builds no popup. Several kinds may share a
    /// builder, as the two game-over kinds do, and are told apart by the type passed to Popup.Open.
    /// A new kind needs an entry here, and its object must carry a Popup component, which
    /// PopupManager looks up. Writing a kind twice raises no error: the later entry replaces the
    /// earlier.
    /// </summary>
    public static IReadOnlyDictionary<PopupType, Func<SceneObject>> dicPopupList { get; } = new Dictionary<PopupType, Func<SceneObject>>
    {
        [PopupType.PopupCommonYesNo] = CommonTemplates.YesNo,
        [PopupType.PopupCommonInfo] = CommonTemplates.Info,
        [PopupType.PopupCommonAlarm] = CommonTemplates.Alarm,
        [PopupType.PopupConnectionLost] = CommonTemplates.ConnectionLost,
        [PopupType.PopupInAppPurchaseFailed] = CommonTemplates.PurchaseFailed,
        [PopupType.PopupAppQuit] = CommonTemplates.AppQuit,
        [PopupType.PopupSetting] = SettingsTemplates.Popup,
        [PopupType.PopupGameMessageStart] = LevelPopupTemplates.StartBanner,
        [PopupType.PopupLiteTutorial] = LevelPopupTemplates.Tutorial,
        [PopupType.PopupGameQuit] = LevelPopupTemplates.Quit,
        [PopupType.PopupGameOver] = LevelPopupTemplates.GameOver,
        [PopupType.PopupGameOverCollectInfo] = LevelPopupTemplates.GameOver,
        [PopupType.PopupGameStart] = ResultTemplates.Result,
        [PopupType.PopupShopCoin] = ShopTemplates.RegularCoinShop,
        [PopupType.PopupCoinDoubleShop] = ShopTemplates.DoubleCoinShop,
        [PopupType.PopupInGameItemStore] = ShopTemplates.ItemStore,
        [PopupType.PopupStarterPack] = PackTemplates.Starter,
        [PopupType.PopupPeriodEventChristmasPack] = PackTemplates.Christmas,
        [PopupType.PopupBoosterPackCandyPack] = PackTemplates.BombPack,
        [PopupType.PopupBoosterPackHammer] = PackTemplates.HammerPack,
        [PopupType.PopupBoosterPackHBomb] = PackTemplates.RowPack,
        [PopupType.PopupBoosterPackVBomb] = PackTemplates.ColumnPack,
        [PopupType.PopupEventDailySpinReward] = SpinTemplates.Wheel,
        [PopupType.PopupRewardItems] = SpinTemplates.Reward,
        [PopupType.PopupZorvikCrossPromotion] = BannerTemplates.CrossPromotion,
        [PopupType.PopupAppQuitCrossPromotion] = BannerTemplates.CrossPromotion,
    };

    /// <summary>
    /// Each call wraps the builder in a new template named after the kind. An unlisted kind, such
    /// as PopupNone, gives null, which PopupManager.Open passes on as a null popup, leaving its
    /// stack unchanged.
    /// </summary>
    public Template? GetPopup(PopupType type) =>
        dicPopupList.TryGetValue(type, out var build) ? new Template(type.ToString(), build) : null;
}
