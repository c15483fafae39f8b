using System.Text;

namespace Orvix.Dormant;

/// <summary>Writes a value as indented JSON, in the given encoding or in UTF-8 with a byte-order mark.</summary>
public static class FileStreamHelper
{
    public static void Write(object? data, string filePath) => Write(data, filePath, new UTF8Encoding(encoderShouldEmitUTF8Identifier: true));

    /// <summary>The whole value is serialised before the file is touched, and then replaces it at once.</summary>
    public static void Write(object? data, string JsonPath, Encoding encoding)
    {
        var text = Json.WriteIndented(data);
        SafeFile.Write(JsonPath, [.. encoding.GetPreamble(), .. encoding.GetBytes(text)]);
    }
}
