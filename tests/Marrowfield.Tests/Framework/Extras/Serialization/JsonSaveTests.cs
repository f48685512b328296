/*
 * Saves small graphs of Person objects through KXSerializationManager and loads them back, to pin
 * down what survives, what is refused and what gets logged. The test class is itself the installer
 * and the roots provider, so the manager gets its root objects from here. A typical test alters
 * _root, calls Save, which returns the file name, then Load, which swaps in another _root before
 * the manager reads the file. Both helpers run the headless host until the work is done.
 */
using Marrowfield.Framework;
using Marrowfield.Tests.Fixtures;

namespace Marrowfield.Tests.Framework.Extras.Serialization;

using Marrowfield.Framework.Extras.Serialization;

public sealed class JsonSaveTests : KXObservableDataObjectInstaller, ISerializableRootsProvider, IDisposable
{
    private readonly KXSerializationManager _manager = new();
    private readonly HeadlessHost _host;
    private Person _root;

    public JsonSaveTests()
    {
        _host = HeadlessHost.WithScene(scene =>
        {
            scene.Add(scene.Bind(new KXSerializationController()));
            scene.Install(this);
        });
        _root = Create("Ada");
    }

    public KXSerializableDataObject? GetRoot(Type type) => type == typeof(Person) ? _root : null;

    public KXSerializableDataObject[] GetRoots() => [_root];

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Shared_references_cycles_lists_and_dictionaries_come_back_the_same_on_every_load()
    {
        // Ada and Ben point at each other and Cy points at itself, giving a cycle of two and a
        // cycle of one.
        var (ben, cy) = (Create("Ben", age: 7), Create("Cy"));
        (_root.BestFriend, ben.BestFriend, cy.BestFriend) = (ben, _root, cy);
        _root.Guests = [ben, null, cy, ben];
        _root.Roles = new() { ["cook"] = cy, ["clown"] = null, ["host"] = _root };
        var file = Save();

        var earlierBens = new List<Person> { ben };
        for (var load = 0; load < 2; load++)
        {
            Load(file);

            var loadedBen = _root.BestFriend!;
            Assert.DoesNotContain(loadedBen, earlierBens);
            Assert.Equal(("Ben", 7, _root), (loadedBen.Name, loadedBen.Age, loadedBen.BestFriend));
            // Cy is reached through the cook role and then through its own BestFriend. The next
            // check has Guests[2] as the cook, so the two together prove that the self-reference
            // held.
            Assert.Equal([loadedBen, null, _root.Roles["cook"]!.BestFriend, loadedBen], _root.Guests);
            Assert.Equal([_root.Guests[2], null, _root], _root.Roles.Values);
            // Load makes a new root each time, so a count of 1 means OnDeserialized ran once per
            // object, even though Ben is referenced three times.
            Assert.All([_root, loadedBen], person => Assert.Equal(1, person.TimesCompleted()));
            earlierBens.Add(loadedBen);
        }

        Problems.None(_host.Errors);
    }

    [Fact]
    public void A_chain_is_loaded_however_deep_and_an_empty_list_replaces_what_was_there()
    {
        var last = _root;
        // Each pass hangs a new person on the old last, then moves last to it. Ages run from 1 to
        // 30, so thirty steps from the root must land on age 30.
        for (var age = 1; age <= 30; age++)
            last = last.BestFriend = Create("Link", age);

        var file = Save();
        Load(file, into: new Person { Guests = [last], Roles = new() { ["stale"] = last } });

        Assert.Equal(30, Enumerable.Range(0, 30).Aggregate(_root, (person, _) => person.BestFriend!).Age);
        Assert.Empty(_root.Guests);
        Assert.Empty(_root.Roles);
        Problems.None(_host.Errors);
    }

    [Fact]
    public void A_file_cannot_have_just_any_type_created()
    {
        _root.Guests = [Container.Inject(new Stranger()), Create("Ben")];
        var file = Save();
        var path = Path.Combine(KXSerializationManager.GetSaveDir(), file);
        // Both types are nested in this class and their names have eight letters, so the edit
        // swaps the type without changing the length of the text.
        File.WriteAllText(path, File.ReadAllText(path).Replace(nameof(Stranger), nameof(Intruder)));

        Load(file);

        Assert.False(Intruder.WasCreated);
        Assert.Equal("Ben", Assert.Single(_root.Guests)?.Name);
        Assert.StartsWith("1 KXSerializationMananger.Load FAILSAFE", _host.Errors[0]);
    }

    [Fact]
    public void A_truncated_file_is_a_logged_error_and_a_mangled_one_leaves_the_manager_usable()
    {
        _root.Guests = [Create("Ben")];
        var file = Save();
        var path = Path.Combine(KXSerializationManager.GetSaveDir(), file);
        var intact = File.ReadAllText(path);

        for (var position = 0; position < intact.Length; position++)
        {
            _host.ClearLog();
            // Position 0 gives an empty file and the last position a file one character short, so
            // the full text is never written here.
            File.WriteAllText(path, intact[..position]);
            Load(file);
            Assert.NotEmpty(_host.Errors);

            // A file that lost one character may still be readable, for instance if it came out of
            // a name, so no error is demanded. The log is not cleared in between, so the stack
            // trace check covers both loads.
            File.WriteAllText(path, intact.Remove(position, 1));
            Load(file);
            Assert.False(_manager.Loading);
            Assert.DoesNotContain(_host.Logged, entry => entry.StackTrace is not null);
        }
    }

    [Fact]
    public void Saving_without_a_file_gives_that_objects_own_text()
    {
        // Ada is saved to a file first, so that the text returned for Ben can be shown not to be
        // mixed up with it.
        _manager.Save(_root, toFile: true);
        var ben = Create("Ben", age: 7);
        ben.BestFriend = _root;

        var copy = (Person)_manager.Load(_manager.Save(ben, toFile: false), typeof(Person))!;

        Assert.Equal(("Ben", 7, "Ada"), (copy.Name, copy.Age, copy.BestFriend?.Name));
    }

    [Fact]
    public void The_meta_is_measured_in_bytes_finds_quick_saves_and_lets_its_owner_veto_a_load()
    {
        _manager.MetaOwners.Add(new Veto());
        // LoadingGame must not fire. If it does, the logged error makes Problems.None fail at the
        // end.
        _manager.LoadingGame += () => Log.Error("The veto was ignored.");
        _manager.Save("my/game", "Zoë", "", null, ESaveType.QuickSave, null, GetRoots());
        _host.RunUntil(() => !_manager.Saving);

        Assert.True(KXSerializationManager.TryGetQuickSave(out var file));
        Assert.Matches(@"^mygame_QuickSave_\d{12}_\d\d\.sav$", file);
        // The meta has 122 characters, but ë takes two bytes in UTF-8, hence 123.
        Assert.StartsWith(
            """META123!{"Meta":{"keys":["Level","SaveVersion","Compressed","CustomName","SaveType"],"values":"""
            + """["3","1","True","Zoë","QuickSave"]}}{"InstanceId2SerializeId":{"keys":[""",
            File.ReadAllText(Path.Combine(_host.Folders.Documents, "Dunmereth", file)));

        _manager.GetQuickLoad(file);
        KXSerializationManager.DeleteQuickSaves();

        Assert.Empty(KXSerializationManager.GetAllSavesMeta());
        Problems.None(_host.Errors);
    }

    [Fact]
    public void A_save_whose_meta_is_null_is_of_no_type()
    {
        var folder = Directory.CreateDirectory(KXSerializationManager.GetSaveDir());
        // The meta part is 13 bytes long, so the header is well formed and just its content is
        // null.
        File.WriteAllText(Path.Combine(folder.FullName, "odd.sav"), """META13!{"Meta":null}{}""");

        Assert.False(KXSerializationManager.TryGetQuickSave(out _));
    }

    protected override void InstallBindings()
    {
        BindGenericFactory();
        QueueInstance(_manager);
        Container.Bind<ISerializableRootsProvider>(this);
    }

    private Person Create(string name, int age = 0) => Container.Inject(new Person { Name = name, Age = age });

    private string Save()
    {
        var saved = false;
        _manager.Save("game", ESaveType.NormalSave, () => saved = true);
        _host.RunUntil(() => saved);
        // Single throws unless exactly one save exists, so a test can use this helper only while
        // the folder holds no other save.
        return KXSerializationManager.GetAllSavesMeta().Keys.Single();
    }

    private void Load(string file, Person? into = null)
    {
        // The root is replaced before loading because GetRoot and GetRoots hand out whatever _root
        // holds at that moment. Passing into lets a test load over an object that already has
        // content.
        _root = Container.Inject(into ?? new Person());
        KXSerializationManager.PreloadData("");
        _manager.GetLoad(file);
        _manager.LoadFromFile();
        _host.RunUntil(() => !_manager.Loading);
    }

    private class Person : KXSerializableDataObject
    {
        public int Age;
        [Serializable] public List<Person?> Guests = [];
        [Serializable] public Dictionary<string, Person?> Roles = [];

        private int _timesCompleted;

        [Serializable]
        public Person? BestFriend { get; set; }

        public int TimesCompleted() => _timesCompleted;

        public override void OnDeserialized() => _timesCompleted++;
    }

    private sealed class Stranger : Person;

    /// <summary>
    /// Not a Person, and its constructor leaves a static mark, so creating one even briefly is
    /// noticed.
    /// </summary>
    private sealed class Intruder
    {
        public Intruder() => WasCreated = true;

        public static bool WasCreated { get; private set; }
    }

    private sealed class Veto : KXIMetaOwner
    {
        public IReadOnlyDictionary<string, string> Meta => new Dictionary<string, string> { ["Level"] = "3" };

        /// <summary>
        /// Refuses level 3, the very level its own Meta writes, so a save made with this owner
        /// fails the check when it is loaded.
        /// </summary>
        public bool CheckConsistency(
            IReadOnlyDictionary<string, string> meta, KXSerializationManager.BeforeLoad? onBeforeLoad) =>
            meta["Level"] != "3";
    }
}
