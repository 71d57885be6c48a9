/*
 * Indexes the configured skins once, on construction, and answers lookups by id from that index.
 */
using Whistlestop.Foundation.Attributes;
using Whistlestop.Foundation.Database;
using Whistlestop.Platform.Injection;

namespace Whistlestop.Foundation.Characters;

/// <summary>The skins by id.</summary>
public sealed class CharactersManager : IInitializable
{
    private readonly CharactersConfig _charactersConfig;
    private readonly DatabaseManager _databaseManager;
    private readonly DataIndex _charactersDatas;

    public CharactersManager(CharactersConfig charactersConfig, DatabaseManager databaseManager)
    {
        _charactersConfig = charactersConfig;
        _databaseManager = databaseManager;
        // Throws if two skins share an id; entries added to the config's list later are not seen.
        _charactersDatas = new DataIndex(_charactersConfig.CharactersData);
    }

    public void Initialize()
    {
    }

    /// <summary>
    /// Null for an id that is null, empty or unknown.
    /// </summary>
    public IData? GetCharacterData(string? id) => _charactersDatas.Find(id);
}
