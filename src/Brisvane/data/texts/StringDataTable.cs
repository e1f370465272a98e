using System.Diagnostics.CodeAnalysis;
using System.Text;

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
            // Rows are kept only once the whole text has read well, so that broken text leaves the table as it was.
            foreach (var data in ReadRows(text, language.ToString()))
            {
                m_Table.TryAdd(data.m_strIndex, data);
            }

            return true;
        }
        catch (FormatException e)
        {
            Log.Warning("The string table is not well-formed XML: " + e.Message);
            return false;
        }
    }

    /// <summary>
    /// The rows under the root <c>table</c>, in order. A row takes the first <c>Index</c> and the first element of the
    /// language, each with all the text inside it, and the empty text for one that is missing.
    /// </summary>
    private static List<StringData> ReadRows(string text, string language)
    {
        var rows = new List<StringData>();
        var reader = new XmlScanner(text);
        var (inTable, inRow) = (false, false);
        string? index = null, data = null, field = null;
        var value = new StringBuilder();

        void EndField()
        {
            if (field == "Index")
            {
                index ??= value.ToString();
            }
            else if (field == language)
            {
                data ??= value.ToString();
            }

            field = null;
        }

        while (reader.Read())
        {
            switch (reader.Part)
            {
                case XmlPart.Element when reader.Depth == 0:
                    inTable = reader.Name == "table";
                    break;
                case XmlPart.Element when reader.Depth == 1 && inTable && reader.Name == "StrIndex":
                    (index, data, inRow) = (null, null, !reader.IsEmptyElement);
                    if (reader.IsEmptyElement)
                    {
                        rows.Add(new("", ""));
                    }

                    break;
                case XmlPart.Element when reader.Depth == 2 && inRow:
                    (field, value.Length) = (reader.Name, 0);
                    if (reader.IsEmptyElement)
                    {
                        EndField();
                    }

                    break;
                case XmlPart.Text when field is not null:
                    value.Append(reader.Value);
                    break;
                case XmlPart.EndElement when reader.Depth == 2 && field is not null:
                    EndField();
                    break;
                case XmlPart.EndElement when reader.Depth == 1 && inRow:
                    rows.Add(new(index ?? "", data ?? ""));
                    inRow = false;
                    break;
            }
        }

        return rows;
    }

    public bool LookupData(string index, [NotNullWhen(true)] out StringData? data) => m_Table.TryGetValue(index, out data);
}
