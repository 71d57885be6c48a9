/*
 * Loads the two embedded typefaces once and shares them.
 */
using Whistlestop.Platform.UI;

namespace Whistlestop.Content.UI;

public static class Fonts
{
    /// <summary>For titles, buttons and numbers.</summary>
    public static readonly Font Heavy = Load("OpenSans_SemiCondensed-ExtraBold");

    /// <summary>For sentences.</summary>
    public static readonly Font Body = Load("OpenSans_SemiCondensed-Bold");

    private static Font Load(string name)
    {
        // The name must match an embedded file, without its extension.
        using var file = Embedded.Open($"{name}.ttf");
        var data = new byte[file.Length];
        // Throws if the stream ends early, where Read could return fewer bytes.
        file.ReadExactly(data);
        return new Font(name, data);
    }
}
