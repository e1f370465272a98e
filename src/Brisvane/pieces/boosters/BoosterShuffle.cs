/*
 * Waits for the board to come to rest, shuffles it and only then takes one from the stock.
 * UseBooster starts this for a player who owns a shuffle; with none, CheckEnableBooster calls
 * OfferMore if the player is online, which pays with coins, adds one to the stock and starts the
 * same routine. The usingBooster flag, set while the routine runs, keeps further presses out.
 */
namespace Brisvane;

/// <summary>Mixes the gems at once. A player who has no shuffle left buys one on the spot.</summary>
public sealed class BoosterShuffle() : Booster(BoosterType.Shuffle)
{
    public const int itemCount = 1;
    public const int itemPrice = 3;

    public bool usingBooster;

    private SceneObject? freeObj;
    private SceneObject? priceObj;

    public override void Caching()
    {
        base.Caching();
        freeObj ??= Object.Find("item_free");
        priceObj ??= Object.Find("Button_buy_bg");
    }

    public override void ForceStart()
    {
        base.ForceStart();
        priceObj?.SetActive(true);
        priceObj?.GetInChildren<Label>()?.Text = $"x {itemPrice}";
    }

    public override void UseBooster(bool isTutorial)
    {
        if (!usingBooster && CheckEnableBooster(isTutorial))
        {
            base.UseBooster(isTutorial);
            StartWork(Shuffle());
        }
    }

    public override void UpdateTextBoosterCount()
    {
        base.UpdateTextBoosterCount();
        // The base call turns this on at zero stock, so it must come first; the price shows
        // instead.
        buttonBuy?.SetActive(false);
        buttonNumberObj?.SetActive(Count > 0);
        freeObj?.SetActive(Count == 0);
        priceObj?.SetActive(Count == 0);
    }

    /// <summary>
    /// CheckEnableBooster worked out its answer before this purchase and still returns false, so
    /// UseBooster does not start a second shuffle. With 5 coins and no stock, this leaves 2 coins
    /// and 1 shuffle, which the routine then uses up.
    /// </summary>
    protected override void OfferMore()
    {
        if (!CoinPurse.CoversOrOpensShop(itemPrice, CoinCategory.InGameItem))
        {
            return;
        }

        Player.DecreaseCoin(itemPrice);
        Player.IncreaseBoosterData(boosterType, itemCount, ItemEarnedBy.Purchased_with_Coins);
        StartWork(Shuffle());
    }

    private IEnumerator<Wait> Shuffle()
    {
        // A swap, or a hint that holds the gems, would make the board refuse a shuffle that is then still paid for.
        usingBooster = Game.PauseControl = true;
        Game.EventCounter();
        ShowGuide("");
        guide.SetIconOff();
        guide.SetBackGroundOff();
        yield return Game.UntilIdle();

        SoundSFX.Play(SFXIndex.Shuffle);
        yield return Wait.For(Game.ShuffleBooster());
        CompleteUseBooster();
        HideGuide();
        guide.SetIconOn();
        guide.SetBackGroundOn();
        usingBooster = Game.PauseControl = false;
    }
}
