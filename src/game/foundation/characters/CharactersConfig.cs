/*
 * Authored settings for the skins: their data, a database key and the starting ids, with the lists
 * exposed as read-only views, not copies.
 */
namespace Whistlestop.Foundation.Characters;

public sealed class CharactersConfig : Asset
{
    public List<IData> _charactersData { get; init; } = [];

    public string _charactersDatabaseKey { get; init; } = "";

    public List<string> _startingCharactersIds { get; init; } = [];

    public IReadOnlyList<IData> CharactersData => _charactersData;

    public string CharactersDatabaseKey => _charactersDatabaseKey;

    public IReadOnlyList<string> StartingCharactersIds => _startingCharactersIds;
}
