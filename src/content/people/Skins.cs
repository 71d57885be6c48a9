/*
 * Makes the character data for two survivor meshes. Each entry keeps its id under StaticsTag and
 * its mesh under CharactersTag, and the Drifter is the starting character.
 */
using Whistlestop.Foundation.Attributes;
using Whistlestop.Foundation.Characters;
using Whistlestop.Platform.Rendering;

namespace Whistlestop.Content.People;

/// <summary>The survivor's outfits.</summary>
public static class Skins
{
    public const string Drifter = "Drifter";
    public const string Conductor = "Conductor";

    /// <summary>
    /// The starting id has to match an entry in the data, so both use the same constant.
    /// </summary>
    public static CharactersConfig Config() => new()
    {
        _charactersData = [Skin(Drifter, SurvivorModels.Drifter), Skin(Conductor, SurvivorModels.Conductor)],
        _charactersDatabaseKey = "characters",
        _startingCharactersIds = [Drifter],
    };

    private static CharacterData Skin(string id, Mesh mesh) => new()
    {
        _attributes = new()
        {
            { new StaticsTag(), new IdAttribute { _value = id } },
            { new CharactersTag(), new MeshAttribute { _value = mesh } },
        },
    };
}
