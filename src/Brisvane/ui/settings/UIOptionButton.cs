namespace Brisvane;

/// <summary>The screen from which the settings are opened.</summary>
public enum OptionMenuType
{
    Lobby,
    Game,
}

/// <summary>The button that opens the settings.</summary>
public sealed class UIOptionButton : Component
{
    public OptionMenuType optionMenuType;

    public void OnPressMainButton()
    {
        if (GameMain.main.Exists() && GameMain.main.CanIWait())
        {
            UIManager.Instance.CancelBooster();
        }

        (PopupManager.Instance.Open(PopupType.PopupSetting) as PopupSetting)?.SetPopup(optionMenuType);
    }
}
