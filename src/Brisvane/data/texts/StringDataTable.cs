using System.Diagnostics.CodeAnalysis;
using System.Xml;
using System.Xml.Linq;

namespace Brisvane;

/// <summary>The languages of the XML string table; each name is also that of its column and of its picture set.</summary>
public enum LanguageCode
{
    en,
    kr,
    jp,
    ch,
    de,
    fr,
    ru,
}

/// <summary>A row of the XML string table: its key, and its text in one language.</summary>
public sealed record StringData(string m_strIndex, string m_strData);

/// <summary>One language's column of the XML string table.</summary>
public sealed class StringDataTable
{
    public readonly Dictionary<string, StringData> m_Table = [];

    public bool Load(string strFileName, LanguageCode lang) => LoadXML(Utils.GetResourcesStringFile(strFileName), lang);

    public bool LoadXML(string? text, LanguageCode language)
    {
        if (string.IsNullOrEmpty(text))
        {
            return false;
        }

        try
        {
            foreach (var row in XDocument.Parse(text).Elements("table").Elements("StrIndex"))
            {
                var data = new StringData(row.Element("Index")?.Value ?? "", row.Element(language.ToString())?.Value ?? "");
                m_Table.TryAdd(data.m_strIndex, data);
            }

            return true;
        }
        catch (XmlException e)
        {
            Log.Warning("The string table is not well-formed XML: " + e.Message);
            return false;
        }
    }

    public bool LookupData(string index, [NotNullWhen(true)] out StringData? data) => m_Table.TryGetValue(index, out data);
}
