/*
 * Checks how a container fills marked members. The parent container holds the bindings and its
 * empty child does the injecting, so a filled member shows that the lookup climbed to the parent.
 * Special derives from Ordinary, which brings a private field of a base class into play.
 */
namespace Marrowfield.Tests.Engine.Injection;

public sealed class ContainerTests
{
    [Fact]
    public void Members_are_filled_by_type_identifier_and_receiver_through_parent_scopes()
    {
        var made = 0;
        var parent = new Container();
        parent.Bind("plain");
        parent.Bind("named").WithId("id");
        parent.Bind(new Version(1, 0)).OnlyInto<Special>();
        // The counter shows when the factory runs: it is still 0 once both containers stand, and
        // one list then serves both objects.
        parent.BindLazy(_ => new List<int> { ++made });
        var child = new Container(parent);
        Assert.Equal(0, made);

        var special = child.Inject(new Special());
        var ordinary = child.Inject(new Ordinary());

        Assert.Equal(("plain", "named", new Version(1, 0)), (special.Inherited, special.Named, special.Version));
        Assert.Null(ordinary.Version);
        Assert.Same(special.Shared, ordinary.Shared);
    }

    [Fact]
    public void A_missing_binding_names_the_member_that_needs_it()
    {
        // Shared has no binding here either, yet the message must contain the name of the private
        // field.
        var failure = Assert.Throws<InvalidOperationException>(() => new Container().Inject(new Ordinary()));
        Assert.Contains("Ordinary._inherited", failure.Message);
    }

    private class Ordinary
    {
        [Inject] private readonly string _inherited = null!;

        public string Inherited => _inherited;
        [Inject(Optional = true)] public Version? Version { get; private set; }
        [Inject] public List<int>? Shared { get; private set; }
    }

    private sealed class Special : Ordinary
    {
        [Inject(Id = "id")] public string? Named { get; private set; }
    }
}
