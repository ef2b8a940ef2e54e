using System.Xml;
using System.Xml.Serialization;

/// <summary>Reads and writes records as XML documents.</summary>
public static class MyXML
{
    // TODO: reading from bytes, a path, a URL or a text asset, and saving to a file.

    /// <summary>The record that a text describes; null, with a warning, if it describes none.</summary>
    public static T? LoadData<T>(string text) where T : class
    {
        try
        {
            using var reader = XmlReader.Create(new StringReader(text));
            return (T?)new XmlSerializer(typeof(T)).Deserialize(reader);
        }
        catch (Exception exception)
        {
            Log.Warning($"load data error.{exception}");
            return null;
        }
    }

    public static string GetData<T>(T record)
    {
        using var writer = new StringWriter();
        new XmlSerializer(typeof(T)).Serialize(writer, record);
        return writer.ToString();
    }
}
