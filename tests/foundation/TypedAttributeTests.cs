/*
 * Checks when typed attributes report a change, and what they take from one another. TakesOver
 * serves most of the cases: it subscribes to OnChanged, offers another attribute through
 * SetInstance and tells whether the event was raised. Its answer is thus about the event, not
 * about the value that is stored afterwards. The remaining tests call SetValue, copy an attribute
 * or serialize one.
 */
using System.Text.Json;
using Whistlestop.Foundation.Attributes;
using Whistlestop.Foundation.Characters;

namespace Whistlestop.Tests.Foundation;

public sealed class TypedAttributeTests
{
    /// <summary>
    /// The attribute starts at 10 with a maximum of 10. Setting 10 is no change, but 15 differs
    /// from 10 and raises both events, although it is then bounded back to 10. OnChanged comes
    /// first, and OnValueChanged carries the bounded value.
    /// </summary>
    [Theory]
    [InlineData(10, 10, "")]
    [InlineData(15, 10, "changed 10")]
    [InlineData(-3, 0, "changed 0")]
    public void An_integer_is_compared_before_it_is_bounded(int set, int stored, string events)
    {
        var (attribute, heard) = (new IntAttribute { _value = 10, _maxValue = 10 }, "");
        attribute.OnValueChanged += value => heard += $" {value}";
        attribute.OnChanged += _ => heard += "changed";

        attribute.SetValue(set);

        Assert.Equal((stored, events), (attribute.Value, heard));
    }

    [Fact]
    public void Bounds_are_copied_before_the_value_and_bind_only_integers()
    {
        var copy = Assert.IsType<IntAttribute>(new LevelAttribute { _value = 7, _maxValue = 9 }.CopyInstance());
        // The sum 7 + int.MaxValue does not fit an int, yet the result must be the copied maximum
        // and not a wrapped negative number.
        copy.IncreaseValue(int.MaxValue);
        Assert.Equal(9, copy.Value);

        var speed = new FloatAttribute { _maxValue = 1 };
        speed.SetValue(5);
        Assert.Equal(5, speed.Value);
    }

    [Fact]
    public void Each_kind_has_its_own_idea_of_a_change()
    {
        Assert.False(TakesOver(new BoolAttribute { _value = true }, new HangAttribute { _value = true }));
        Assert.True(TakesOver(new StringAttribute { _value = "" }, new StringAttribute { _value = "" }));
        Assert.False(TakesOver(new StringAttribute { _value = "a" }, new StringAttribute { _value = "a" }));
        // Related text classes take over from each other, and a difference in case is enough. The
        // next two pairs are refused because of their classes, although the values differ.
        Assert.True(TakesOver(new IdAttribute { _value = "a" }, new NameAttribute { _value = "A" }));
        Assert.False(TakesOver(new CharacterAttribute(), new StringAttribute { _value = "a" }));
        Assert.False(TakesOver(new IntAttribute(), new FloatAttribute { _value = 1, _maxValue = 1 }));
        // Colours are compared with a tolerance: a difference of 1e-6 is ignored, one of 1e-4
        // counts.
        Assert.False(TakesOver(new ColorAttribute(), new ColorAttribute { _value = new Color(1e-6f, 0, 0, 0) }));
        Assert.True(TakesOver(new ColorAttribute(), new ColorAttribute { _value = new Color(1e-4f, 0, 0, 0) }));

        var (flag, raises) = (new BoolAttribute { _value = true }, 0);
        flag.OnChanged += _ => raises++;
        // SetValue raises the event even for an equal value, unlike SetInstance in the first case
        // above.
        flag.SetValue(true);
        Assert.Equal(1, raises);
    }

    [Fact]
    public void A_destroyed_object_counts_as_none_and_an_owners_own_parts_are_never_replaced()
    {
        using var sandbox = new Sandbox();
        var crate = sandbox.Spawn(root => root);
        Assert.False(TakesOver(new TransformAttribute(), new TransformAttribute { _value = crate.Transform }));
        Assert.True(TakesOver(new SceneObjectAttribute { _value = crate }, new SceneObjectAttribute()));

        crate.Destroy();
        // The step lets the destruction take effect. From then on, going from the crate to none is
        // no change, as it was while the crate lived.
        sandbox.Step();
        Assert.False(TakesOver(new SceneObjectAttribute { _value = crate }, new SceneObjectAttribute()));
    }

    [Fact]
    public void Only_the_authored_values_are_written_as_JSON()
    {
        var members = JsonSerializer.SerializeToElement(new IntAttribute()).EnumerateObject();

        // Sorted, so the order of the members is free, but one more serialized property would fail
        // the test.
        Assert.Equal(["_maxValue", "_minValue", "_value"], members.Select(member => member.Name).Order());
    }

    private static bool TakesOver(IAttribute attribute, IAttribute other)
    {
        var changed = false;
        attribute.OnChanged += _ => changed = true;
        attribute.SetInstance(other);
        return changed;
    }
}
