/*
 * Watches the character's skin id and, on enabling and on each change, copies that skin's
 * attributes onto the owner. The copy may change the owner's mesh and material, whose events this
 * class passes on to the arms renderer. Construct has to run before Enabled, because Initialize
 * looks the skin up in the manager.
 */
using Whistlestop.Foundation.Attributes;
using Whistlestop.Foundation.Handlers;
using Whistlestop.Platform.Injection;
using Whistlestop.Platform.Rendering;

namespace Whistlestop.Foundation.Characters;

/// <summary>Dresses a character in the skin it names, and keeps its arms in step with its mesh and material.</summary>
public class CharacterAttributeHandler : AttributeHandler
{
    private CharactersManager _charactersManager = null!;
    private CharacterAttribute? _characterAttribute;

    public required SkinnedMeshRenderer _armsMeshRenderer { get; init; }

    private MeshAttribute? OwnerMesh => _attributable.GetAttribute<CharactersTag, MeshAttribute>();

    private MaterialAttribute? OwnerMaterial => _attributable.GetAttribute<CharactersTag, MaterialAttribute>();

    [Inject]
    public void Construct(CharactersManager charactersManager) => _charactersManager = charactersManager;

    /// <summary>
    /// Runs again on each change of the id; dropping the old subscriptions first keeps the handlers
    /// from piling up.
    /// </summary>
    public void Initialize()
    {
        if (_characterAttribute is null)
        {
            return;
        }

        // Listening comes before the copy, so that the new mesh and material reach the arms.
        StopFollowingLook();
        OwnerMesh?.OnChanged += OnMeshChangedHandler;
        OwnerMaterial?.OnChanged += OnMaterialChangedHandler;

        // An id that is null, empty or unknown finds nothing, so the character keeps its present
        // look.
        if (_charactersManager.GetCharacterData(_characterAttribute.Value) is CharacterData skin)
        {
            AttributeCopy.All(skin, _attributable);
        }
    }

    protected override void Enabled()
    {
        // Looked up until found, then kept, so Disabled unsubscribes from the same instance.
        _characterAttribute ??= _attributable.GetAttribute<CharactersTag, CharacterAttribute>();
        Initialize();
        _characterAttribute?.OnChanged += OnCharacterAttributeChangedHandler;
    }

    protected override void Disabled()
    {
        _characterAttribute?.OnChanged -= OnCharacterAttributeChangedHandler;
        StopFollowingLook();
    }

    private void StopFollowingLook()
    {
        OwnerMesh?.OnChanged -= OnMeshChangedHandler;
        OwnerMaterial?.OnChanged -= OnMaterialChangedHandler;
    }

    private void OnCharacterAttributeChangedHandler(IAttribute attribute) => Initialize();

    private void OnMeshChangedHandler(IAttribute attribute)
    {
        if (attribute is MeshAttribute mesh)
        {
            _armsMeshRenderer.SharedMesh = mesh.Value;
        }
    }

    private void OnMaterialChangedHandler(IAttribute attribute)
    {
        // A null material is skipped and the arms keep their last one, whereas a null mesh is
        // passed on.
        if (attribute is MaterialAttribute { Value: { } material })
        {
            _armsMeshRenderer.Material = material;
        }
    }
}
