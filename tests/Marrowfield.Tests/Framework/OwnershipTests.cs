/*
 * Checks who owns the instances an asset manager hands out and when they end. ToyManager loads two
 * rows as assets, StartGame creates toys from them, and destroying the runtime state must dispose
 * the toys and end what hangs below them. Toy writes its name to an injected list on disposal,
 * which shows the tests that it happened and in what order.
 */
using Marrowfield.Framework.Tables;

namespace Marrowfield.Tests.Framework;

public class OwnershipTests
{
    [Fact]
    public void Each_game_gets_its_own_injected_instances_which_end_with_its_state()
    {
        var toys = new ToyManager();
        toys.LoadAssets(new Sheet<ToyRow> { Rows = [new("kite"), new("ball")] });
        var container = new Container();
        var disposed = new List<string>();
        container.Bind(disposed);
        new Installer(toys).InstallBindings(container);
        container.InjectQueued();

        var first = toys.StartGame();
        first["kite"].CreateInstance<KXDataObject>();
        // Kite's one child, then kite, then ball: three objects, matching the three false values
        // below.
        var owned = first.Values.SelectMany(toy => toy.Children.Append(toy)).ToList();
        toys.RuntimeState.Destroy();

        Assert.Equal(["kite", "ball"], disposed);
        Assert.Equal([false, false, false], owned.Select(dataObject => dataObject.IsAlive()));
        Assert.All(owned, dataObject => Assert.Null(dataObject.Parent));
        Assert.Empty(toys.Children);
        // The assets were loaded once, so a second game shows that they outlive the state of the
        // first.
        Assert.All(toys.StartGame().Values, toy => Assert.True(toy.IsAlive() && toy.Asset.IsAlive()));
    }

    [Fact]
    public void A_child_that_was_destroyed_first_is_not_disposed_later_and_a_dead_parent_adopts_nobody()
    {
        var disposed = new List<string>();
        var parent = new KXRoot();
        var child = parent.CreateInstance<Toy>();
        child.Disposed = disposed;

        child.Destroy();
        parent.Destroy();

        Assert.Empty(disposed);
        Assert.Null(parent.CreateInstance<Toy>().Parent);
    }

    private sealed record ToyRow(string ID) : ITableRow;

    private sealed class Toy : KXAssetInstance<KXAsset<ToyRow>, ToyRow, Toy>, IDisposable
    {
        [Inject]
        public List<string> Disposed { get; set; } = null!;

        /// <summary>
        /// "too late" enters the list if the toy is already marked as destroyed, so the expected
        /// names also prove that Dispose runs before that.
        /// </summary>
        public void Dispose() => Disposed.Add(IsDestroyed ? "too late" : Name);
    }

    private sealed class ToyManager : KXAssetManagerWithState<KXAsset<ToyRow>, Sheet<ToyRow>, ToyRow, KXRoot>
    {
        public OrderedDictionary<string, Toy> StartGame()
        {
            PreInitialize();
            return CreateInstances<Toy>();
        }
    }

    private sealed class Installer(ToyManager toys) : KXObservableDataObjectInstaller
    {
        protected override void InstallBindings()
        {
            QueueInstance(toys);
            BindGenericFactory();
        }
    }
}
