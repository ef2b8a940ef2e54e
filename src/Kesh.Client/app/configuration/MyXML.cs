using System.Diagnostics.CodeAnalysis;
using System.Text;
using System.Xml;
using System.Xml.Serialization;

/// <summary>Reads and writes records as XML documents. What cannot be read is logged and gives null.</summary>
public static class MyXML
{
    public static T? LoadXml<T>(byte[] bytes) where T : class
    {
        try
        {
            return Read<T>(XmlReader.Create(new MemoryStream(bytes)));
        }
        catch (Exception exception)
        {
            Log.Error($"严重错误：加载类名为{typeof(T).FullName}的配置表数据出错，错误详情：{exception}");
            return null;
        }
    }

    public static T? LoadXml<T>(TextAsset text) where T : class => LoadXml<T>(text.Bytes);

    /// <summary>Reads a file, or blocks until a URL has been fetched.</summary>
    public static T? LoadXml<T>(string path) where T : class
    {
        if (path.Contains("://"))
        {
            using var request = new WebRequest(path);
            return LoadXml<T>(request.Finish().Bytes);
        }
        if (!File.Exists(path))
        {
            Log.Warning($"File does not exist : {path}");
            return null;
        }

        using var file = File.OpenRead(path);
        try
        {
            return Read<T>(XmlReader.Create(file));
        }
        catch (Exception exception) when (exception is InvalidOperationException or XmlException)
        {
            Log.Error($"加载配置表出现异常，配置表路径：{path}；异常类型：{exception.GetType()}；异常描述：{exception.Message}");
            return null;
        }
    }

    public static T? LoadData<T>(string text) where T : class
    {
        try
        {
            return Read<T>(XmlReader.Create(new StringReader(text)));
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

    /// <summary>Replaces the file; if the record cannot be written, the file stays as it was.</summary>
    public static void SaveXml<T>([NotNull] T record, string? path)
    {
        if (record is null)
            throw new ArgumentException("Parameter humanResource is null!");
        if (string.IsNullOrEmpty(path))
            throw new ArgumentException("The filepath is null!");

        var document = new MemoryStream();
        try
        {
            using var writer = new StreamWriter(document, new UTF8Encoding(encoderShouldEmitUTF8Identifier: false));
            new XmlSerializer(typeof(T)).Serialize(writer, record);
        }
        catch (InvalidOperationException exception)
        {
            Log.Warning(exception.StackTrace);
            throw new InvalidOperationException("Xml serialization failed!", exception);
        }
        AtomicFile.Write(path, document.ToArray());
    }

    /// <summary>
    /// Builds the reader of a record class, which takes a while the first time, by reading a document that may be
    /// out of date or damaged: what it holds is dropped, and so is any fault. It may run on any thread.
    /// </summary>
    public static void PrepareReader<T>(string sample)
    {
        var serializer = new XmlSerializer(typeof(T));
        try
        {
            using var reader = XmlReader.Create(new StringReader(sample));
            serializer.Deserialize(reader);
        }
        catch (Exception exception) when (exception is InvalidOperationException or XmlException)
        {
            // Only the reader was wanted; the check reads the document that counts, and reports its faults.
        }
    }

    private static T? Read<T>(XmlReader reader)
    {
        using (reader)
            return (T?)new XmlSerializer(typeof(T)).Deserialize(reader);
    }
}
