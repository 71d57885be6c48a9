/*
 * Checks how an AttributableContainer adds, finds, removes and copies attributes under tags, and
 * which events it raises as it does so. xUnit makes a new instance of the class for each test, so
 * the container and both logs start empty. The constructor subscribes before a test's body runs,
 * so _added and _removed record the events of _container in order. The tests pass fresh tag
 * instances or only type arguments, and rely on both reaching the same entries.
 */
using Whistlestop.Foundation.Attributes;

namespace Whistlestop.Tests.Foundation;

public sealed class ContainerTests
{
    private readonly AttributableContainer _container = new();
    private readonly List<IAttribute> _added = [];
    private readonly List<IAttribute> _removed = [];

    public ContainerTests()
    {
        _container.OnAttributeAdded += (_, attribute) => _added.Add(attribute);
        _container.OnAttributeRemoved += (_, attribute) => _removed.Add(attribute);
    }

    [Fact]
    public void A_second_attribute_of_a_class_hands_over_its_value_but_one_of_a_related_class_is_appended()
    {
        var (id, text) = (new IdAttribute { _value = "old" }, new StringAttribute());
        _container.AddAttribute(new StaticsTag(), id);
        _container.AddAttribute(new StaticsTag(), new IdAttribute { _value = "new" });
        _container.AddAttribute(new StaticsTag(), text);

        Assert.Equal("new", id.Value);
        // The second id raises no event, because its value went into the stored one. References
        // are compared, since two attributes of one class can be equal without being the same
        // object.
        Assert.Equal<object>([id, text], _added, ReferenceEqualityComparer.Instance);
        // Asked by type argument, the container also accepts derived classes, so it gives id,
        // which came first, and counts 2 below. Asked with instances, it goes by the exact class
        // and gives text alone.
        Assert.Same(id, _container.GetAttribute<StaticsTag, StringAttribute>());
        Assert.Same(text, _container.GetAttribute(new StaticsTag(), new StringAttribute()));
        Assert.Equal(2, _container.GetAttributes<StaticsTag, StringAttribute>().Count);
        Assert.Same(text, Assert.Single(_container.GetAttributes(new StaticsTag(), new StringAttribute())));
        Assert.False(_container.ContainAttribute<DynamicsTag, IdAttribute>());
    }

    [Fact]
    public void A_removal_goes_by_class_and_leaves_the_tag()
    {
        var (hang, stored) = (new HangAttribute(), new ByInstance());
        _container.AddAttributes<DynamicsTag, IAttribute>([new HangAttribute(), stored]);

        // No IdAttribute is stored, so this must raise nothing.
        _container.RemoveAttribute<DynamicsTag, IdAttribute>();
        // The last hang finds nothing left of its class, so three arguments give two events.
        _container.RemoveAttributes<DynamicsTag, IAttribute>([hang, new ByInstance(), hang]);

        // The event names the argument where that equals the stored attribute, and the stored one where it does not.
        Assert.Equal<object>([hang, stored], _removed, ReferenceEqualityComparer.Instance);
        Assert.Empty(Assert.Single(_container.Attributes).Value);
    }

    [Fact]
    public void Asking_changes_nothing()
    {
        Assert.Null(_container.GetAttribute<StaticsTag, IdAttribute>());
        Assert.True(_container.ContainAttributes<StaticsTag, IdAttribute>([]));
        Assert.False(_container.ContainAttributes<StaticsTag, IdAttribute>(null));
        // An interface cannot be instantiated, so leaving out the tag must fail, and without
        // leaving an entry behind.
        Assert.ThrowsAny<Exception>(() => _container.AddAttribute<ITag, IdAttribute>());

        Assert.Empty(_container.Attributes);
    }

    [Fact]
    public void A_copy_reaches_only_the_same_class_under_the_same_tag()
    {
        var (id, name, elsewhere) = (new IdAttribute(), new NameAttribute(), new IdAttribute());
        _container.Attributes.Add(new StaticsTag(), name, id);
        _container.Attributes.Add(new DynamicsTag(), elsewhere);
        var source = new AttributableContainer
        {
            _attributes = { { new StaticsTag(), new IdAttribute { _value = "crate" }, new LevelAttribute() } },
        };

        AttributeCopy.All(source, _container);

        // The name stays null although its class is related, and elsewhere because its tag
        // differs.
        Assert.Equal(("crate", null, null), (id.Value, name.Value, elsewhere.Value));
        Assert.Empty(_added);
    }

    [Fact]
    public void An_override_in_a_component_takes_part_in_every_form()
    {
        var component = new Counting();

        component.AddAttribute<DynamicsTag, HangAttribute>(new HangAttribute());
        ((IAttributable)component).AddAttributes<StaticsTag, IAttribute>([new IdAttribute(), new NameAttribute()]);

        // One direct call, plus one for each of the two attributes passed through the interface,
        // makes 3.
        Assert.Equal(3, component.Additions);
        Assert.True(component.ContainAttribute<StaticsTag, NameAttribute>());
    }

    private sealed class Counting : AttributableComponent
    {
        public int Additions { get; private set; }

        public override void AddAttribute<T1, T2>(T1? tag = null, T2? attribute = null)
            where T1 : class where T2 : class
        {
            Additions++;
            base.AddAttribute(tag, attribute);
        }
    }

    /// <summary>
    /// A new instance does not equal a stored one, which forces the removal event to name the
    /// stored attribute.
    /// </summary>
    private sealed class ByInstance : ValueAttribute<int>
    {
        public override void SetInstance(IAttribute? attribute)
        {
        }

        protected override IAttribute CreateBlank() => new ByInstance();
    }
}
