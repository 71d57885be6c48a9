namespace Whistlestop.Content;

/// <summary>The pictures, shaders and fonts built into this assembly, by file name.</summary>
internal static class Embedded
{
    public static Stream Open(string file) => typeof(Embedded).Assembly.GetManifestResourceStream(file)
        ?? throw new FileNotFoundException($"{file} is not embedded.");

    public static string Text(string file)
    {
        using var reader = new StreamReader(Open(file));
        return reader.ReadToEnd();
    }
}
