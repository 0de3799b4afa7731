/*
 * Creates the services listed in DeclaredServices, keeps them in one list and answers lookups by
 * type. OnWake claims the single Instance and normally calls InitBootstrap, which reads the
 * package switches, creates the permitted services in priority order and schedules
 * DelayInjectService. One frame later that routine adds the components found under the owner and
 * calls Startup on the services that declare it. Observers hear of existing services when they
 * subscribe, and of later ones when a service reports through OnServiceUpdate.
 */
using System.Reflection;
using Newtonsoft.Json;

namespace Corvanta.OxbelSDK;

/// <summary>The service container: creates the declared services by priority and starts them one frame later.</summary>
public sealed class Bootstrap : Component
{
    const string SwitchesResource = "ServiceConfigurations";

    public bool autoInit = true;
    public SceneObject[] dontDestroyObjects = [];

    /// <summary>
    /// Order matters: lookups return the first match, so a service created earlier hides a later
    /// one of the same type.
    /// </summary>
    readonly List<object> m_Services = [];
    readonly List<IServiceObserver> ServiceObservers = [];
    ServiceConfigurations serviceConfigurations = new();
    bool inited;

    public static Bootstrap? Instance { get; private set; }

    public static T? GetService<T>() where T : class => Instance?.GetRequiredService<T>();

    public T? GetRequiredService<T>() where T : class => (T?)GetRequiredService(typeof(T));

    /// <summary>
    /// Matches base classes and interfaces as well as the exact type, and gives null when nothing
    /// fits.
    /// </summary>
    public object? GetRequiredService(Type type) => m_Services.Find(type.IsInstanceOfType);

    public T[] GetRequiredServices<T>() => [.. m_Services.OfType<T>()];

    public void AddService<T>() where T : new() => AddService(typeof(T));

    public void AddService(Type type) => m_Services.Add(Activator.CreateInstance(type)!);

    public bool IsServiceEnable(string? name) => serviceConfigurations.IsEnable(name);

    public static void Subscribe(IServiceObserver observer)
    {
        // Without a container the subscription is dropped, not kept for later.
        if (Instance is null)
            return;
        Instance.ServiceObservers.Add(observer);
        // Replays services that already exist, even those whose start-up has not ended. The copy
        // lets an observer change the list during its callback.
        foreach (object service in Instance.m_Services.ToArray())
            Attempt(() => observer.OnServiceUpdate(service), e => e.ToString());
    }

    public static void Unsubscribe(IServiceObserver observer) => Instance?.ServiceObservers.Remove(observer);

    /// <summary>Called by a service whose start-up has ended, well or badly.</summary>
    public void OnServiceUpdate(object service)
    {
        // The copy lets observers unsubscribe while being notified; Attempt keeps one failing
        // observer from silencing the rest.
        foreach (var observer in ServiceObservers.ToArray())
            Attempt(() => observer.OnServiceUpdate(service), e => e.Message);
    }

    public void InitBootstrap()
    {
        if (inited)
        {
            Log.Warning("Bootstrap inited!");
            return;
        }
        inited = true;
        // The switches must be loaded before services are created, because InjectService consults
        // them.
        LoadServiceConfigrations();
        ResolveRuntimeInjections();
        StartRoutine(DelayInjectService());
    }

    protected override void OnWake()
    {
        // A second container removes itself before creating any service, so the first one's
        // services stay the only set.
        if (Instance is not null)
        {
            Owner.DestroyNow();
            return;
        }
        // Set before InitBootstrap, so code that runs while services are created can already reach
        // the container.
        Instance = this;
        if (autoInit)
            InitBootstrap();
        foreach (var kept in dontDestroyObjects)
            kept.KeepAcrossScenes();
        Owner.KeepAcrossScenes();
    }

    void LoadServiceConfigrations()
    {
        // With no resource the empty default stays, and a package that is not listed counts as on.
        if (Resources.Load<string>(SwitchesResource) is not { } text)
            return;
        try
        {
            serviceConfigurations = Json.Read<ServiceConfigurations>(text) ?? new();
        }
        catch (JsonException e)
        {
            Log.Error($"{SwitchesResource} is unreadable, so every package is on: {e.Message}");
        }
    }

    void ResolveRuntimeInjections()
    {
        var declared = DeclaredServices.With<InjectServiceAttribute>()
            .Select(type => (Type: type, Declaration: type.GetCustomAttribute<InjectServiceAttribute>()!));
        // OrderBy is stable, so equal priorities keep the order of DeclaredServices.
        // DoOnMainThread, at -10000, precedes services left at 0.
        foreach (var (type, declaration) in declared.OrderBy(service => service.Declaration.Order))
            InjectService(type, declaration);
    }

    void InjectService(Type type, InjectServiceAttribute declaration)
    {
        if (!IsServiceEnable(declaration.Package) || !declaration.Enable)
            return;
        // A service targeting iOS (8) is skipped when the running code is Android (11).
        if (declaration.TargetPlatform != InjectServiceAttribute.AnyPlatform
            && declaration.TargetPlatform != PlatformCode.Running)
            return;
        // A plain class needs only an instance; a component needs a scene object to host it.
        if (!type.IsSubclassOf(typeof(Component)))
        {
            AddService(type);
            return;
        }

        var host = new SceneObject(string.IsNullOrEmpty(declaration.GameObjectName) ? type.Name : declaration.GameObjectName);
        m_Services.Add(host.Add((Component)Activator.CreateInstance(type)!));
        host.KeepAcrossScenes();
        Log.Info($"Inject {type.Name}");
    }

    IEnumerator DelayInjectService()
    {
        // Waiting a frame lets all declared services be created before any Startup runs, so one
        // may look up another.
        yield return null;
        // Appended last, so an injected service wins a lookup over a child component of the same
        // type.
        m_Services.AddRange(Owner.GetAllInChildren<Component>(includeInactive: false));
        // Start-up follows the order of DeclaredServices, not the creation priority. Services that
        // were switched off or meant for another platform are not found and are passed over.
        foreach (var type in DeclaredServices.With<StartupServiceAttribute>())
        {
            if (GetRequiredService(type) is IStartup service)
                Attempt(service.Startup, e => $"Failed startup service {service.GetType().FullName}\n{e.Message}");
        }
    }

    /// <summary>
    /// Logs any exception and returns, so callers' loops go on to the next item.
    /// </summary>
    static void Attempt(Action work, Func<Exception, string> describeFailure)
    {
        try
        {
            work();
        }
        catch (Exception e)
        {
            Log.Error(describeFailure(e));
        }
    }
}
