/*
 * Supplies the pieces that a character recipe puts together: a starting attribute table, an anchor
 * above the head and a health bar. The anchor from AddOverhead can serve as the parent that
 * AddHealthBar draws under. The bar's handler looks under CharactersTag, the tag that Attributes
 * files health under, so the two have to stay in step.
 */
using Whistlestop.Content.UI;
using Whistlestop.Foundation.Attributes;
using Whistlestop.Gameplay.Attributes;
using Whistlestop.Gameplay.Characters;
using Whistlestop.Gameplay.Level;
using Whistlestop.Platform.Rendering;

namespace Whistlestop.Content.People;

/// <summary>What the survivor's recipe and the raiders' have in common.</summary>
internal static class CharacterParts
{
    /// <summary>
    /// The maximum given to every character's FloorAttribute, which starts at 1.
    /// </summary>
    private const int HighestFloor = 99;

    /// <summary>The attributes that everyone who walks must have, followed by their own.</summary>
    public static AttributeTable Attributes(int health, float depth, params IAttribute[] own) => new()
    {
        {
            new CharactersTag(),
            [
                new HealthAttribute { _value = health, _maxValue = health },
                new SpeedAttribute { _value = 1 },
                new DepthAttribute { _value = depth },
                new FloorAttribute { _value = 1, _maxValue = HighestFloor },
                new OnStairsAttribute(),
                new TargetAttribute(),
                .. own,
            ]
        },
    };

    /// <summary>A parent for widgets that keeps them readable when the character turns.</summary>
    public static SceneObject AddOverhead(SceneObject root, float height, int layer)
    {
        var overhead = root.AddChild("Overhead", Vector3.UnitY * height);
        overhead.Layer = layer;
        overhead.Add(new ScaleHandler());
        return overhead;
    }

    /// <summary>
    /// The handler goes on the character's own object and the bar under the overhead anchor. With
    /// no renderers passed, the flashing list is empty, not null.
    /// </summary>
    public static void AddHealthBar(
        CharacterControllerBase character, SceneObject overhead, Color color, bool showsHealing,
        params List<Renderer> flashing)
    {
        var (group, fill) = Widgets.HealthBar(overhead, Vector3.Zero, color);
        character.SceneObject.Add(new HealthAttributeHandler
        {
            _attributable = character,
            _tag = new CharactersTag(),
            isShowHeal = showsHealing,
            renderers = flashing,
            canvasGroup = group,
            filledImage = fill,
        });
    }
}
