using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;
using Whistlestop.App.Flow;

namespace Whistlestop.Tests.App;

/// <summary>A folder of the game uses only those before it, but for two links from progression to gameplay.</summary>
public sealed class LayeringTests
{
    private static readonly string[] Layers = ["Foundation", "App", "Progression", "Gameplay"];
    private static readonly string[] AllowedLinks = ["PlayerController", "WeaponAttribute"];

    private static readonly Type[] GameTypes =
        [.. typeof(GameManager).Assembly.GetTypes().Where(type => LayerOf(type) >= 0)];

    [Fact]
    public void No_compiled_type_uses_one_of_a_later_folder()
    {
        // A call on one of the two is compiled against the class that declares the member.
        var links = GameTypes.Where(type => AllowedLinks.Contains(type.Name)).ToList();
        bool IsLink(Type used) => links.Exists(link => link.IsAssignableTo(used));

        AssertNone(
            from user in GameTypes
            from used in TypeUses.Of(user)
            where LayerOf(used) > LayerOf(user) && !(Layers[LayerOf(user)] == "Progression" && IsLink(used))
            select $"{user} uses {used}");
    }

    // Constants and nameof leave no trace in compiled code, and the compiled check goes by namespace, not by folder.
    [Fact]
    public void No_source_file_names_a_type_of_a_later_folder_or_takes_anothers_namespace() =>
        AssertNone(
            from layer in Layers.Index()
            from file in Directory.GetFiles(FolderOf(layer.Item), "*.cs", SearchOption.AllDirectories)
            from breach in BreachesIn(File.ReadAllText(file), layer.Index)
            select $"{file}: {breach}");

    private static IEnumerable<string> BreachesIn(string source, int layer)
    {
        var code = Regex.Replace(source, @"//.*|(?<!\$)""[^""{\n]*""", "");
        var words = Regex.Matches(code, @"\w+").Select(match => match.Value).ToHashSet();
        var allowed = Layers[layer] == "Progression" ? AllowedLinks : [];

        // Without a word of its folder a later type is out of reach, and the same name means something else.
        var breaches = GameTypes
            .Where(type => !type.IsNested && LayerOf(type) > layer && words.Contains(Layers[LayerOf(type)]))
            .Select(type => type.Name.Split('`')[0])
            .Where(words.Contains)
            .Except(allowed);
        return code.Contains($"namespace Whistlestop.{Layers[layer]}") ? breaches : breaches.Append("namespace");
    }

    private static int LayerOf(Type type) =>
        type.Namespace?.Split('.') is ["Whistlestop", var layer, ..] ? Array.IndexOf(Layers, layer) : -1;

    private static string FolderOf(string layer, [CallerFilePath] string thisFile = "") =>
        Path.GetFullPath(Path.Combine(thisFile, "../../../src/game", layer.ToLowerInvariant()));

    private static void AssertNone(IEnumerable<string> breaches)
    {
        var list = string.Join('\n', breaches);
        Assert.True(list.Length == 0, list);
    }
}
