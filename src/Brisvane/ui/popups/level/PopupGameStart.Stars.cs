/*
 * Shows the stars of a result, first as an award one after another and then as idle stars.
 * AwardStars is the common path: it shows the stars already held, plays the effect for each new
 * one, and ends with idle effects for the whole total. The effects in place are all kept in
 * starEffects, so that each change of display can destroy them before adding its own.
 */
namespace Brisvane;

public sealed partial class PopupGameStart
{
    /// <summary>How long after it appears a star hits its place.</summary>
    public const float StarImpactTime = 0.25f;

    private const float StarDelay = 0.5f;
    private const float StarInterval = 0.5f;
    private const float StarSettleTime = 0.667f;
    private const float IdleEffectDelay = 0.1f;

    public SceneObject[] ObjsStar = [];
    public Template PrefabGetStarEffect = null!;
    public Template PrefabStarIdleEffect = null!;

    /// <summary>The last star that the player held before more were added; -1 for none.</summary>
    public int beforeStarIndex = -1;

    private readonly List<SceneObject> starEffects = [];

    /// <summary>Awards only the stars that come on top of those already held.</summary>
    public IEnumerator<Wait> waitGetStarEffectForAdd(float delay, int stars) => AwardStars(delay, beforeStarIndex + 1, stars);

    public void CreateStarIdleEffectForAdd(int stars) => ShowIdleStars(stars);

    private IEnumerator<Wait> waitGetStarEffect(float delay, int stars) => AwardStars(delay, held: 0, stars);

    /// <summary>
    /// Here stars is the total, not the number added. With held 1, stars 3 and three places, the
    /// first star stands idle at once and the second and third are awarded half a second apart.
    /// </summary>
    private IEnumerator<Wait> AwardStars(float delay, int held, int stars)
    {
        yield return Wait.Seconds(delay);
        ShowIdleStars(held);
        for (var i = held; i < ObjsStar.Length; i++)
        {
            if (i < stars)
            {
                ShowStar(i, PrefabGetStarEffect, withOwnPicture: false);
                // Counts on from the first star's sound, so the sounds that follow it in SFXIndex
                // must stay in star order. The delay matches the moment of impact.
                SoundSFX.Play(SFXIndex.GameClearPopupStar1 + i, delay: StarImpactTime);
            }

            // Places that were not earned are waited for too, so the length does not depend on the
            // number of stars won.
            yield return Wait.Seconds(StarInterval);
        }

        yield return Wait.Seconds(StarSettleTime);
        DestroyStarEffects();
        // ShowStar switched the pictures off while the effects stood in for them, so they come
        // back once the effects are gone.
        Array.ForEach(ObjsStar, star => star.Require<Image>().Enabled = true);
        yield return Wait.Seconds(IdleEffectDelay);
        ShowIdleStars(stars);
    }

    private void ShowIdleStars(int stars)
    {
        RemoveStarEffects();
        // More stars than places are cut to the places there are; 0 or fewer leave all of them
        // hidden.
        for (var i = 0; i < Math.Min(stars, ObjsStar.Length); i++)
        {
            ShowStar(i, PrefabStarIdleEffect, withOwnPicture: true);
        }
    }

    private void ShowStar(int index, Template effect, bool withOwnPicture)
    {
        ObjsStar[index].SetActive(true);
        ObjsStar[index].Require<Image>().Enabled = withOwnPicture;
        starEffects.Add(effect.Create(ObjsStar[index]));
    }

    private void RemoveStarEffects()
    {
        Array.ForEach(ObjsStar, star => star.SetActive(false));
        DestroyStarEffects();
    }

    private void DestroyStarEffects()
    {
        starEffects.ForEach(effect => effect.Destroy());
        // Without this the next call would destroy the same effects again.
        starEffects.Clear();
    }
}
