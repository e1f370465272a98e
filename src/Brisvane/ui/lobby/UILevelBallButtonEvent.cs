using System.Globalization;

namespace Brisvane;

/// <summary>A level's button in the lobby. Its object is named with the level's number.</summary>
public sealed class UILevelBallButtonEvent : Component
{
    public Image ImageBall = null!;

    public void OnPressLevelBallButton()
    {
        if (int.TryParse(Object.Name, CultureInfo.InvariantCulture, out var level) && level <= PlayerDataManager.Instance.CurrentLevelNo)
        {
            LobbyManager.EnterLevel(level);
        }
    }
}
