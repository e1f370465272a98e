/*
 * Counts the effects that are playing and keeps the layer active while that count is above zero. A
 * fireworks call adds one and takes it off again when its ribbons are destroyed, so overlapping
 * calls keep the layer up until the last has ended.
 */
namespace Brisvane;

/// <summary>The layer for celebrations over the whole screen. It is active only while one is playing.</summary>
public sealed class UIOverlayEffectManager : MonoSingleton<UIOverlayEffectManager>
{
    private const float FireworksTime = 3.2f;

    public SceneObject posParent = null!;
    public Template PrefabEffectRibbonFireworks = null!;

    private int showObjCount;

    public void Reset()
    {
        StopRoutines();
        showObjCount = 0;
        Object.SetActive(false);
    }

    /// <summary>
    /// Needs one matching EndEffect, or the layer stays active until Reset.
    /// </summary>
    public void StartEffect()
    {
        showObjCount++;
        Object.SetActive(true);
    }

    public void EndEffect()
    {
        if (--showObjCount == 0)
        {
            Object.SetActive(false);
        }
    }

    public void ShowEffectRibbonFireworks()
    {
        StartEffect();
        PrefabEffectRibbonFireworks.Create(posParent).Destroy(FireworksTime);
        After(FireworksTime, EndEffect);
    }

    protected override void OnStart() => Reset();
}
