/*
 * Checks the handlers that carry attribute values onto labels and renderers. A test puts
 * attributes into _owner under Tag, spawns a handler that refers to both, then changes an
 * attribute or IsEnabled and reads what the label or renderer shows. The order of these steps
 * matters, because a handler looks for its attribute when it is enabled and follows it only until
 * it is disabled. The skin test also builds a scope, which supplies the characters that the ids
 * refer to.
 */
using Whistlestop.Foundation.Attributes;
using Whistlestop.Foundation.Characters;
using Whistlestop.Foundation.Database;
using Whistlestop.Foundation.Handlers;
using Whistlestop.Platform.Injection;
using Whistlestop.Platform.Rendering;
using Whistlestop.Platform.UI;

namespace Whistlestop.Tests.Foundation;

public sealed class HandlerTests : IDisposable
{
    private static readonly Shader Flat = new("Flat", "", "");
    private static readonly CharactersTag Tag = new();

    private readonly Sandbox _sandbox = new();
    private readonly AttributableContainer _owner = new();

    public void Dispose() => _sandbox.Dispose();

    [Fact]
    public void A_text_is_found_on_enabling_and_followed_until_disabling()
    {
        var handler = _sandbox.Spawn(root =>
        {
            root.Add(new RectTransform());
            return root.Add(
                new StringAttributeHandler { _attributable = _owner, _tag = Tag, _text = root.Add(new Label()) });
        });
        var (name, label) = (new NameAttribute { _value = "Ada" }, handler._text!);
        // The handler was enabled before this attribute existed, so the label stays empty until it
        // is enabled again.
        _owner.AddAttribute(Tag, name);
        Assert.Equal("", label.Text);

        handler.IsEnabled = false;
        handler.IsEnabled = true;
        Assert.Equal("Ada", label.Text);

        name.SetValue("Bea");
        handler.IsEnabled = false;
        // Set while the handler is off, so the label must keep "Bea".
        name.SetValue("Cy");
        Assert.Equal("Bea", label.Text);
    }

    /// <summary>
    /// The slot is a zero-based index into three materials: 1 replaces the middle one, while 3 lies
    /// past the end and must change nothing.
    /// </summary>
    [Theory]
    [InlineData(1, "old new old")]
    [InlineData(3, "old old old")]
    public void A_material_change_replaces_one_slot_of_one_renderer(int slot, string expected)
    {
        var old = new Material("old", Flat);
        Material[] shared = [old, old, old];
        var renderer = AddRenderer();
        renderer.SharedMaterials = shared;
        // The blank MaterialAttribute has to be there first: the one added later hands its value
        // over to it, and that change is what the handler reacts to.
        _owner.Attributes.Add(Tag, new RendererAttribute { _value = renderer }, new MaterialAttribute());
        renderer.SceneObject.Add(
            new MaterialAttributeHandler { _attributable = _owner, _tag = Tag, _materialIndex = slot });

        _owner.AddAttribute(Tag, new MaterialAttribute { _value = new Material("new", Flat) });

        Assert.Equal(expected, string.Join(' ', renderer.SharedMaterials));
        // The array that was assigned must keep its three old materials, so a handler may not
        // write into it.
        Assert.All(shared, material => Assert.Same(old, material));
    }

    [Fact]
    public void A_skin_dresses_the_body_and_the_arms_for_as_long_as_its_handler_is_enabled()
    {
        var builder = new ScopeBuilder(_sandbox.Engine);
        // The entry without any attributes has no id, and must not keep the skins around it from
        // being found.
        var config = new CharactersConfig { _charactersData = [Skin("miner"), new CharacterData(), Skin("clerk")] };
        new DatabaseManagerInstaller().Install(builder);
        new CharactersManagerInstaller { _charactersConfig = config }.Install(builder);
        using var scope = builder.Build();

        var (worn, body, arms) = (new CharacterAttribute { _value = "miner" }, AddRenderer(), AddRenderer());
        // The blank mesh and material receive the skin's values, since a copy only reaches classes
        // that are already under the tag.
        _owner.Attributes.Add(Tag, worn, new MeshAttribute(), new MaterialAttribute());
        _owner.Attributes.Add(Tag, new SkinnedMeshRendererAttribute { _value = body });
        body.SceneObject.Add(new SkinnedMeshAttributeHandler { _attributable = _owner, _tag = Tag });
        var handler = _sandbox.Spawn(root =>
            root.Add(new CharacterAttributeHandler { _attributable = _owner, _armsMeshRenderer = arms }));
        Assert.Equal("miner miner miner", Look());

        worn.SetValue("clerk");
        // No skin has this id, so the clerk's stays on.
        worn.SetValue("nobody");
        Assert.Equal("clerk clerk clerk", Look());

        handler.IsEnabled = false;
        worn.SetValue("miner");
        // Only the character handler is off. The mesh handler still dresses the body in the coat,
        // while the arms keep the clerk's mesh and material.
        _owner.AddAttribute(Tag, new MeshAttribute { _value = new Mesh("coat", [], []) });
        Assert.Equal("coat clerk clerk", Look());

        string Look() => $"{body.SharedMesh} {arms.SharedMesh} {arms.Material}";
    }

    [Fact]
    public void Two_skins_with_one_id_are_refused() =>
        Assert.Throws<ArgumentException>(() => new DataIndex([Skin("miner"), Skin("miner")]));

    /// <summary>
    /// The id is filed under StaticsTag, the mesh and material under Tag, where the owner keeps its
    /// own. Both are named after the id, so that Look can tell which skin is worn.
    /// </summary>
    private static CharacterData Skin(string id) => new()
    {
        _attributes =
        {
            { new StaticsTag(), new IdAttribute { _value = id } },
            { Tag, new MeshAttribute { _value = new Mesh(id, [], []) } },
            { Tag, new MaterialAttribute { _value = new Material(id, Flat) } },
        },
    };

    private SkinnedMeshRenderer AddRenderer() => _sandbox.Spawn(root =>
        root.Add(new SkinnedMeshRenderer { SharedMaterials = [new Material("bare", Flat)], Bones = [] }));
}
