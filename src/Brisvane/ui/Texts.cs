namespace Brisvane;

/// <summary>The short way to the language table, for screens.</summary>
public static class Texts
{
    public static string Get(string key) => ServerDataTable.Instance.GetLangValue(key);

    /// <summary>A text with its placeholders filled in.</summary>
    public static string Get(string key, int level = 0, int count = 0, int stage = 0, int sale = 0) =>
        ServerDataTable.Instance.GetLangValueParam(key, level: level, count: count, stage: stage, sale: sale);
}
