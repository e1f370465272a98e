namespace Brisvane;

/// <summary>One line of an edit log: when a level was changed, by whom and on what.</summary>
public sealed record MapToolLogJSON(string datetime, string editor, string level, string platform);

/// <summary>An edit log.</summary>
public sealed record MapToolLogJsonList(MapToolLogJSON[] log);
