namespace Brisvane;

/// <summary>Turns a plain button of the bar into the button of one booster.</summary>
public sealed class ButtonBooster : Component
{
    public Booster booster = null!;

    public void ForceStart(Booster.BoosterType type) => booster = Object.Add<Booster>(type switch
    {
        Booster.BoosterType.CandyPack => new BoosterCandyPack(),
        Booster.BoosterType.Shuffle => new BoosterShuffle(),
        Booster.BoosterType.HBomb => new BoosterHBomb(),
        Booster.BoosterType.VBomb => new BoosterVBomb(),
        _ => new BoosterMagicHammer(),
    });

    public void UseBoosterInterface() => booster.UseBooster(isTutorial: false);
}
