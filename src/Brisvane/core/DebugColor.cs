namespace Brisvane;

/// <summary>Log lines in a colour of their own, to find them again quickly.</summary>
public static class DebugColor
{
    public static void LogJC(object message, SceneObject? context = null) => Write("green", message, context);

    public static void LogAR(object message, SceneObject? context = null) => Write("blue", message, context);

    public static void LogCJE(object message, SceneObject? context = null) => Write("purple", message, context);

    private static void Write(string color, object message, SceneObject? context) =>
        Log.Info($"<color={color}>{message}</color>{(context is null ? "" : $" ({context})")}");
}
