/*
 * Shows the progress of one episode's bundles and destroys its own object at the end. SetData
 * fills the panel and starts Download, which registers the panel with BundleManager, waits for
 * LoadBundle and then checks whether the bundle is loaded. Failure shows the retry button, which
 * runs Download again from the start. Cancelling sets isDone as well as isCancel, so isDone alone
 * does not mean success.
 */
namespace Brisvane;

/// <summary>The panel that shows an episode downloading, and offers another try when it fails.</summary>
public sealed class UIDownloadEpisode : Component
{
    private const float FinishedPause = 1;
    private const float ClosingDelay = 0.5f;

    public Image ImageEpisodeIcon = null!;
    public SceneObject ObjCloseButton = null!;
    public SceneObject ObjRetryButton = null!;
    public Label TextEpisodeNo = null!;
    public Label TextProgress = null!;
    public Label TextMessage = null!;

    public string downloadBundleName = "";
    public int currentDownloadBundleIndex;
    public int totalDependencyFileCount = 1;
    public bool isCancel;
    public bool isDone;
    public bool isNetError;

    public void SetData(int episodeNo, string bundleName, bool enableCloseButton)
    {
        downloadBundleName = bundleName;
        TextEpisodeNo.Text = ServerDataTable.Instance.GetLangValue("STAGE" + episodeNo) is [_, ..] title ? title : "Stage " + episodeNo;
        if (BundleManager.instance is { Manifest: { } manifest } manager)
        {
            // Counts the bundle itself, so two dependencies give 3. Without a manifest the default
            // of 1 stays and SetProgress shows no counter.
            totalDependencyFileCount = 1 + manifest.GetAllDependencies(manager.RemapVariantName(bundleName)).Count;
        }

        ObjCloseButton.SetActive(enableCloseButton);
        StartRoutine(Download());
    }

    public void SetStateStart()
    {
        isNetError = false;
        currentDownloadBundleIndex = 0;
        ObjRetryButton.SetActive(false);
        SetProgress(0);
        TextMessage.SetLangValue("Popup_ResoureceDown_Des1");
    }

    public void SetStateRetry()
    {
        isNetError = true;
        ObjRetryButton.SetActive(true);
        TextMessage.SetLangValue("Popup_ResoureceDown_Des2");
    }

    public void SetProgress(float value)
    {
        var counter = totalDependencyFileCount > 1 ? $"({currentDownloadBundleIndex + 1}/{totalDependencyFileCount})" : "";
        // The cast cuts off the fraction: 0.456 at index 1 of 3 reads "45 %(2/3)".
        TextProgress.Text = $"{(int)(value * 100)} %{counter}";
        ImageEpisodeIcon.Fill = value;
    }

    public void OnPressButtonRetry()
    {
        SoundSFX.Play(SFXIndex.ButtonClick);
        // Ends an earlier Download first, so that two routines never drive the panel at once.
        StopRoutines();
        StartRoutine(Download());
    }

    public void OnPressButtonCancel()
    {
        SoundSFX.Play(SFXIndex.ButtonClick);
        StopRoutines();
        isCancel = isDone = true;
        Object.Destroy();
    }

    private IEnumerator<Wait> Download()
    {
        SetStateStart();
        var manager = BundleManager.instance.OrNull();
        if (manager is not null)
        {
            manager.uiDownloadEpsiode = this;
            yield return Wait.For(manager.LoadBundle(downloadBundleName));
            manager.uiDownloadEpsiode = null;
        }

        // A missing manager gives null here, which counts as a failure too.
        if (manager?.IsBundleLoaded(downloadBundleName) != true)
        {
            SetStateRetry();
            yield break;
        }

        // Leaves the finished state on show for a second before isDone is set.
        yield return Wait.Seconds(FinishedPause);
        isDone = true;
        Object.Destroy(ClosingDelay);
    }
}
