namespace Brisvane;

/// <summary>Lets a text widget fill itself from the language table.</summary>
public static class UGuiExtension
{
    public static void SetLangValue(this Label text, string key) => ServerDataTable.Instance.SetLangValue(text, key);
}
