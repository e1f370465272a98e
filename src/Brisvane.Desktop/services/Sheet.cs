namespace Brisvane.Desktop;

/// <summary>A card that covers the game, as a platform's own dialog would, until it has had its one answer.</summary>
public sealed class Sheet(Action<bool> answered) : Component
{
    public void Accept() => Answer(true);

    public void Decline() => Answer(false);

    // The back key belongs to the sheet, not to the popup beneath it.
    protected override void OnWake() => UIManager.Instance.IsModalLoading = true;

    protected override void OnLateUpdate()
    {
        if (Input.WasReleased(Key.Escape))
        {
            Decline();
        }
    }

    private void Answer(bool accepted)
    {
        if (IsAlive)
        {
            Object.DestroyNow();
            UIManager.Instance.IsModalLoading = false;
            answered(accepted);
        }
    }
}
