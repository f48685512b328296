namespace Marrowfield.Framework;

/// <summary>Base of the installers that put data objects and the generic factory into a container.</summary>
public abstract class KXObservableDataObjectInstaller : IInstaller
{
    public Action<EngineObject>? InstanceInjected { get; set; }

    public Action<KXSerializableDataObject>? KXSerializableInstanceInjected { get; set; }

    public Action<KXDataObject>? KXDataObjectInstanceInjected { get; set; }

    /// <summary>Told the scene's root once a game scene is installed.</summary>
    public Action<KXRoot>? KXSetRoot { get; set; }

    protected Container Container { get; private set; } = null!;

    public void InstallBindings(Container container)
    {
        Container = container;
        InstallBindings();
    }

    protected abstract void InstallBindings();

    /// <summary>Binds an instance unless its type is bound already, and has it injected after installation.</summary>
    protected void QueueInstance<T>(T instance) where T : class
    {
        if (!Container.Has<T>())
            Container.Bind(instance);

        Container.QueueForInjection(instance);
    }

    protected void QueueInstance<T, TInterface>(T instance)
        where T : class, TInterface
        where TInterface : class
    {
        QueueInstance(instance);
        BindInterfaceToInstance<T, TInterface>(instance);
    }

    protected void BindInterfaceToInstance<T, TInterface>(T instance)
        where T : class, TInterface
        where TInterface : class => Container.Bind<TInterface>(instance);

    protected void BindGenericFactory()
    {
        // An installer may serve one scene after another; each factory stays with its own scene's container.
        var container = Container;
        container.Bind(new KXGenericFactory((type, bindInstance, bindTo, id) =>
            CreateSerializableDataObject(container, type, bindInstance, bindTo, id)));
    }

    /// <summary>The generic factory's creation. It binds an instance only as its own type, with no id.</summary>
    protected KXSerializableDataObject CreateSerializableDataObject(
        Container container, Type type, bool bindInstance, Type bindTo, string? id) =>
        CreateDataObject<KXSerializableDataObject>(container, type, bindInstance);

    /// <summary>Creates and injects an object; fits <c>Container.BindLazy</c>.</summary>
    protected T CreateDataObject<T>(Container container) where T : EngineObject, new()
    {
        var instance = new T();
        container.Inject(instance);
        InstanceInjected?.Invoke(instance);
        if (instance is KXDataObject dataObject)
            KXDataObjectInstanceInjected?.Invoke(dataObject);

        return instance;
    }

    protected T CreateDataObject<T>(Container container, Type type, bool bindInstance)
        where T : KXSerializableDataObject => CreateDataObject<T>(container, type, bindInstance, type, id: null);

    protected T CreateDataObject<T>(Container container, Type type, bool bindInstance, Type bindTo, string? id)
        where T : KXSerializableDataObject
    {
        var instance = (T)Activator.CreateInstance(type, nonPublic: true)!;
        if (bindInstance && id is null)
            container.Rebind(bindTo, instance);
        else if (bindInstance)
            container.Bind(bindTo, instance).WithId(id!);

        container.Inject(instance);
        KXSerializableInstanceInjected?.Invoke(instance);
        return instance;
    }
}

/// <summary>The same base, for installers that name their own type.</summary>
public abstract class KXObservableDataObjectInstaller<T> : KXObservableDataObjectInstaller;
