namespace Brisvane;

/// <summary>The root of the scene in which a level is played.</summary>
public sealed class SceneGame : SceneClass
{
    public Template PrefabGamePlayingPool = null!;
    public SceneObject? ObjPoolGamePlaying;
    public SceneObject? ObjPoolGameCharacterEffectDavozi;
    public SceneObject? ObjPoolGameCharacterEffectWitch;

    public override IEnumerator<Wait> OnSceneShow()
    {
        Clock.TargetFrameRate = GlobalSetting.LOW_FPS;
        Backdrop.Instance.Show(Backdrop.OfLevel(MapData.main.gid));
        ObjPoolGamePlaying = PrefabGamePlayingPool.Create();
        if (GameMain.IsTestPlay)
        {
            GameMain.main.StartProto(MapData.main);
        }
        else
        {
            // Play changes a level's record, so every play gets a fresh one.
            GameMain.main.StartProto(MapData.main.gid);
        }

        yield return Wait.Frame;
    }

    public override void OnSceneHideStart()
    {
        BoardManager.main.RemoveBoard();
        GameMain.ReturnBoardObjects();
    }

    public override void OnSceneHideEnd()
    {
        ObjPoolGamePlaying?.Destroy();
        ObjPoolGameCharacterEffectDavozi?.Destroy();
        ObjPoolGameCharacterEffectWitch?.Destroy();
    }
}
