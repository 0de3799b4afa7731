/*
 * Checks how the service container picks, starts and announces its services, and how they behave
 * with bad switches, a blocked outbox and a second launch. The tests start the services, alone or
 * with the whole game, and then ask Bootstrap for instances and their status. Observer passes on
 * what the container announces.
 */
using Corvanta.OxbelSDK.Firebase;

namespace Tarvello.Game.Tests;

public class ContainerTests
{
    const string Cloud = nameof(FirebaseAnalyticsService), Attribution = nameof(AppsflyerAndroidService);

    /// <summary>
    /// Unreadable switches leave both receivers on. Names match whatever their case, the later
    /// enabling entry does not undo the earlier disabling one, an entry without enable turns its
    /// service off, and unknown names are ignored.
    /// </summary>
    [Theory]
    [InlineData("not JSON", Cloud, Attribution)]
    [InlineData("""{"configs":[{"name":"vyxappsflyers","enable":false},{"name":"VyxAppsflyers","enable":true}]}""", Cloud)]
    [InlineData("""{"configs":[{"name":"VyxFirebase_Dotnet4"},{"name":"unknown"}]}""", Attribution)]
    public void Package_switches_decide_who_receives_events(string switches, params string[] receivers) => Sandbox.Run(game =>
    {
        // The switches have to be registered before the services start, since they decide what is
        // created.
        Resources.Register("ServiceConfigurations", () => switches);
        game.StartServices();

        var services = Bootstrap.Instance!.GetRequiredServices<IAnalytics>();
        Assert.Equal(receivers, services.Select(service => service.GetType().Name));
        Assert.All(services, service => Assert.Equal(ServiceStatus.Available, ((IStatefulService)service).GetStatus()));
        Assert.NotNull(Bootstrap.GetService<AdsContext>());
    });

    [Fact]
    public void Observers_hear_of_each_start_and_one_that_throws_stops_nobody() => Sandbox.Run(game =>
    {
        ServiceObjects.Build();
        var container = Bootstrap.Instance;
        List<object> heard = [];
        // The throwing observer subscribes first, so it would cut off the second if its exception
        // got through.
        Bootstrap.Subscribe(new Observer(_ => throw new InvalidOperationException("deaf")));
        Bootstrap.Subscribe(new Observer(heard.Add));
        // A late subscriber hears at once of what is already there, before any frame has run.
        Assert.IsType<FirebaseAnalyticsService>(heard[0]);

        heard.Clear();
        // A second container removes itself and leaves the first one as Instance.
        Assert.False(new SceneObject("second").Add<Bootstrap>().Exists());
        game.Step(6);

        Assert.Same(container, Bootstrap.Instance);
        Assert.Equal([Attribution, Cloud, nameof(FirebaseRemoteConfigService)], heard.Select(service => service.GetType().Name));
    });

    [Fact]
    public void Without_a_writable_outbox_analytics_is_unavailable_and_the_game_still_boots() => Sandbox.Run(game =>
    {
        // A file with the folder's name keeps the outbox folder from being created.
        File.WriteAllText(Path.Combine(App.DataFolder, "outbox"), "a file in the folder's place");
        game.Boot();

        Assert.Equal(ServiceStatus.Unvailable, Bootstrap.GetService<FirebaseAnalyticsService>()!.GetStatus());
        Assert.False(Preferences.Has("vyx_open_session"));
    });

    [Fact]
    public void Identifiers_stay_with_their_data_folder_and_sessions_are_counted()
    {
        string first = "";
        using var box = new Sandbox();
        box.Launch(game =>
        {
            game.StartServices();
            Assert.Equal(VyxPassport.GAID, VyxPassport.VYX_DEVICE_ID);
            Assert.True(Guid.TryParse(VyxPassport.GAID, out _));
            first = VyxPassport.GAID + VyxPassport.ANDROID_ID;
        });

        // With another seed, equal identifiers have to come from the data folder and not from
        // being generated alike.
        box.Seed++;
        box.Launch(game =>
        {
            game.StartServices();
            Assert.Equal(first, VyxPassport.GAID + VyxPassport.ANDROID_ID);
            Assert.Equal(2, Preferences.GetInt("vyx_open_session"));
        });
    }

    sealed class Observer(Action<object> hear) : IServiceObserver
    {
        public void OnServiceUpdate(object service) => hear(service);
    }
}
