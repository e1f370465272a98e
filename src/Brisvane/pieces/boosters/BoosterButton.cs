using System.Reflection;

namespace Brisvane;

/// <summary>A button that shows a page, or calls a method by name on the components of its own object.</summary>
public sealed class BoosterButton : Component
{
    public Button button = null!;
    public BoosterButtonType type;

    /// <summary>The name of the page or of the method.</summary>
    public string value = "";

    /// <summary>What a click does.</summary>
    public enum BoosterButtonType
    {
        Page,
        Message,
    }

    protected override void OnWake()
    {
        button = Object.Require<Button>();
        button.Action += OnClick;
    }

    private void OnClick()
    {
        if (type == BoosterButtonType.Page)
        {
            UIServer.main?.ShowPage(value);
            return;
        }

        foreach (var receiver in Object.Components.ToArray())
        {
            receiver.GetType().GetMethod(value, BindingFlags.Instance | BindingFlags.Public, Type.EmptyTypes)?.Invoke(receiver, null);
        }
    }
}
