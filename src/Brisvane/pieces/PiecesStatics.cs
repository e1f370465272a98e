namespace Brisvane;

/// <summary>Forgets the static state of the pieces, for a new boot.</summary>
internal static class PiecesStatics
{
    public static void Reset()
    {
        ContentAssistant.main = null!;
        ControlAssistant.main = null!;
        ControlAssistant.EnableDiagonicSwap = false;
        AnimationAssistant.main = null!;
        BombMixEffect.ResetStatics();
        BoosterMagicHammer.isMagicHammerUsing = false;
        AudioAssistant.ResetStatics();
    }
}
