/*
 * Carries out each change of scene as one routine, Switch: cover the screen, retire the scene
 * being left, enter the new one, let it prepare, then lift the fade. A freshly loaded scene
 * announces itself by setting CurrentScene as it wakes, while a kept one is reactivated from
 * dicAllSceneClass. CurrentSceneType goes on naming the scene being left until the new one is
 * entered, and the clean-up relies on that. Input is off from LoadScene until the routine's end.
 */
namespace Brisvane;

/// <summary>Switches from one scene to the next behind a fade, and knows which is shown and which was left.</summary>
public sealed class SceneControlManager : MonoSingleton<SceneControlManager>
{
    public const string TitleScene = "Title";
    public const string LobbyScene = "Lobby";
    public const string GamePoolScene = "GamePool";
    public const string GameScene = "Game";

    public UISceneLoading sceneChangeLoading = null!;

    /// <summary>
    /// The scene last entered of each kind. Retire takes out those it destroys, so an entry left
    /// here can be shown again without loading.
    /// </summary>
    private readonly Dictionary<SceneType, SceneClass> dicAllSceneClass = [];
    /// <summary>
    /// The pool scene is loaded once, ahead of the first level, and later levels skip it.
    /// </summary>
    private bool isLoadGamePool;

    public SceneClass? CurrentScene { get; set; }
    public SceneType CurrentSceneType { get; set; } = SceneType.None;

    /// <summary>The scene being left, and after the switch the last one left.</summary>
    public SceneClass? OldScene { get; private set; }

    public SceneType OldSceneType { get; private set; } = SceneType.None;
    public bool IsLoadingScene { get; private set; }

    /// <summary>Starts a switch, unless that kind of scene is shown already. A clear colour fades through black.</summary>
    public void LoadScene(SceneType newSceneType, SceneChangeEffect sceneChangeEffect = SceneChangeEffect.Color, Color fadeColor = default)
    {
        if (newSceneType == CurrentSceneType)
        {
            return;
        }

        // Switch turns input on again as its last act, so nothing can be pressed halfway through a
        // change.
        EventSystem.Enabled = false;
        (OldScene, OldSceneType) = (CurrentScene, CurrentSceneType);
        StartRoutine(Switch(newSceneType, sceneChangeEffect, fadeColor == Color.Clear ? Color.Black : fadeColor));
    }

    /// <summary>Drops the scene that is shown, so that a following <see cref="LoadScene"/> may enter the same kind afresh.</summary>
    public void RemoveCurrentScene()
    {
        CurrentScene.OrNull()?.OnSceneHideStart();
        CurrentScene.OrNull()?.OnSceneHideEnd();
        // Must run while CurrentSceneType still names the scene being dropped, as it acts only for
        // a level.
        StopLevelRoutines();
        Retire(CurrentScene, CurrentSceneType);
        (CurrentScene, CurrentSceneType) = (OldScene, OldSceneType);
    }

    public void SetFirstMapToolSet(SceneClass mapToolSceneClass)
    {
        // Registered by hand because Enter has no loading branch for this kind and can only find
        // it here.
        dicAllSceneClass[SceneType.MapTool] = mapToolSceneClass;
        (CurrentScene, CurrentSceneType) = (mapToolSceneClass, SceneType.MapTool);
    }

    private IEnumerator<Wait> Switch(SceneType type, SceneChangeEffect effect, Color fadeColor)
    {
        IsLoadingScene = true;
        // From the first load there is no covering fade, no closing of popups and no
        // OnSceneHideStart.
        if (CurrentSceneType != SceneType.FirstLoad)
        {
            yield return Wait.For(Cover(type, effect, fadeColor));
        }

        // Waits until the cover is complete, so that the old scene is not seen to vanish.
        DropOldScene();
        if (effect != SceneChangeEffect.None)
        {
            yield return Wait.Frame;
        }

        // Nothing moves behind the fade, so this is the moment for a collection if one is due.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Optimized);
        yield return Wait.For(Enter(type));
        // Unless the scene left was a kept one, CurrentScene exists here only if Enter brought in
        // a new one.
        if (CurrentScene.Exists())
        {
            dicAllSceneClass[type] = CurrentScene;
            CurrentSceneType = type;
            // A player still on level 1 goes from the title straight into that level, and the
            // lobby's OnSceneShow is not run.
            if (type == SceneType.Lobby && OldSceneType == SceneType.Title && PlayerDataManager.Instance.CurrentLevelNo == 1)
            {
                SkipToFirstLevel();
                // Input stays off and IsLoadingScene stays true here. The switch that
                // SkipToFirstLevel has started resets both when it ends.
                yield break;
            }

            yield return Wait.For(CurrentScene.StartRoutine(CurrentScene.OnSceneShow()));
        }

        if (effect != SceneChangeEffect.None)
        {
            sceneChangeLoading.FadeOut();
            yield return Wait.For(WhileFading(FadeState.FadeOut));
        }

        EventSystem.Enabled = true;
        IsLoadingScene = false;
    }

    private IEnumerator<Wait> Cover(SceneType type, SceneChangeEffect effect, Color fadeColor)
    {
        PopupManager.Instance.CloseAllPopup();
        if (effect != SceneChangeEffect.None)
        {
            sceneChangeLoading.FadeIn(type, effect, null, fadeColor);
            yield return Wait.Frame;
            yield return Wait.For(WhileFading(FadeState.FadeIn));
        }

        yield return Wait.Frame;
        // With a fade, the old scene is told only once it is covered. OnSceneHideEnd follows from
        // DropOldScene.
        OldScene.OrNull()?.OnSceneHideStart();
    }

    /// <summary>
    /// Ends at once if the given fade is not running.
    /// </summary>
    private IEnumerator<Wait> WhileFading(FadeState state)
    {
        while (sceneChangeLoading.CurFadeState == state)
        {
            yield return Wait.Frame;
        }
    }

    private IEnumerator<Wait> Enter(SceneType type)
    {
        // A kept scene is not loaded again, so its place as the current scene is set here instead
        // of by OnWake.
        if (dicAllSceneClass.GetValueOrDefault(type).OrNull() is { } kept)
        {
            (CurrentScene, CurrentSceneType) = (kept, type);
            kept.Object.SetActive(true);
        }
        else if (type == SceneType.Title)
        {
            Scene.Load(TitleScene);
        }
        else if (type == SceneType.Lobby)
        {
            SoundManager.StopEffects();
            Scene.Load(LobbyScene);
        }
        else if (type == SceneType.Game)
        {
            if (!isLoadGamePool)
            {
                Scene.Load(GamePoolScene);
                yield return Wait.Frame;
                isLoadGamePool = true;
            }

            Scene.Load(GameScene);
        }

        // Gives a loaded scene a frame to wake and set CurrentScene before Switch reads it.
        yield return Wait.Frame;
    }

    private void SkipToFirstLevel()
    {
        // The level's data must be in place before the game scene loads.
        MapData.main = new MapData(1);
        GameMain.CompleteGameStart();
        LoadScene(SceneType.Game);
    }

    private void DropOldScene()
    {
        StopLevelRoutines();
        if (OldScene.Exists())
        {
            OldScene.OnSceneHideEnd();
            Retire(OldScene, OldSceneType);
            // A kept scene stays on record so that RemoveCurrentScene can fall back to it.
            // OldSceneType is left as it is in either case.
            OldScene = OldScene.DontDestroyAtSceneChange ? OldScene : null;
        }
    }

    private void StopLevelRoutines()
    {
        if (CurrentSceneType == SceneType.Game)
        {
            Scheduler.Level.StopAll();
        }
    }

    private void Retire(SceneClass? scene, SceneType type)
    {
        if (scene is { IsAlive: true, DontDestroyAtSceneChange: true })
        {
            // It keeps its entry in dicAllSceneClass, through which Enter finds it on the next
            // visit.
            scene.Object.SetActive(false);
            return;
        }

        // With the entry gone, the next visit loads the scene afresh. This also holds when there
        // is no scene to destroy.
        dicAllSceneClass.Remove(type);
        scene?.Object.Destroy();
    }
}
