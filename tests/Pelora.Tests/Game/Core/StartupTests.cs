/*
 * Covers the groundwork other code relies on: the service locator, the config registry, scene
 * containers, delayed callbacks and the event manager. Tests that look up services call
 * StartServices first; the others work directly on objects they create. Ear counts its HandelEvent
 * calls for both the delay and the event tests.
 */
using Pelora.Game.Core.Configs;
using Pelora.Game.Core.Events;
using Pelora.Game.Core.LinkTagging;
using Pelora.Game.Core.Startup;

namespace Pelora.Tests.Game.Core;

public sealed class StartupTests : BareStage
{
    [Fact]
    public void The_services_start_once_outlive_the_scene_and_are_found_by_class_or_interface()
    {
        StartServices();
        var locator = DependencyInjector.Instance;
        var scheduler = new MethodTimeScheduler();
        // The next scene brings an injector and a scheduler of its own. The injector must not set
        // up a second locator, while MainServices has to take over the new scheduler.
        Resources.Catalog.Scene("Next", () => new Node().With(new SceneDependencyInjector(), scheduler));

        Stage.Load("Next");
        Run(0.1f);

        Assert.Same(locator, DependencyInjector.Instance);
        Assert.Single(Stage.FindAll<Node>(), node => node.Name == "Dependency Injection");
        Assert.Same(Service<ConfigProviderService>(), Service<IService>());
        Assert.Same(scheduler, Service<MainServices>().MethodTimeScheduler);
        Assert.True(Service<InternetChecker>().IsRunning);
        Assert.IsType<UrchinTrackingModuleHandler>(locator.GetAllDependencies<IService>()[^1]);
        Assert.Null(Service<IListener>());
    }

    [Fact]
    public void A_config_replaces_one_of_exactly_its_class_in_place_and_a_subclass_goes_behind()
    {
        var registry = new ConfigProviderService();
        var (second, special) = (new Plain(), new Special());
        registry.RegisterConfig(new Plain());
        registry.RegisterConfig(special);
        // This replaces the first Plain in its place ahead of special, so a lookup of Plain finds
        // it before the subclass, which matches too. Registering it twice must leave one entry,
        // since a single removal already uncovers special.
        registry.RegisterConfig(second);
        registry.RegisterConfig(second);
        Assert.Same(second, registry.GetConfig<Plain>());

        registry.UnRegisterConfig(second);
        Assert.Same(special, registry.GetConfig(typeof(Plain)));

        registry.RegisterConfig(second);
        // Removal by type takes subclasses along: Special goes too, and no config is left.
        registry.UnRegisterConfigsOfType<Plain>();
        Assert.Null(registry.GetConfig<IConfig>());
    }

    [Fact]
    public void Scene_containers_take_the_popups_the_shop_at_creation_and_the_others_at_their_start()
    {
        StartServices();
        var shop = Stage.Scene.Add(new ShopSceneContainer { popupCanvas = new Node() });
        Run();
        var tournament = Stage.Scene.Add(new TournamentSceneContainer { popupCanvas = new Node() });
        // The tournament has been added but has not started, so the shop's canvas still holds; it
        // changes only after the next Run. A shop, by contrast, takes over as soon as it is added.
        Assert.Same(shop.popupCanvas, MainContainer.Current.PopupParentTransform);

        Run();
        Assert.Same(tournament.popupCanvas, MainContainer.Current.PopupParentTransform);
        Assert.Same(tournament, ConfigProviderService.Current.GetConfig<SceneContainer>());

        var nextShop = Stage.Scene.Add(new ShopSceneContainer { popupCanvas = new Node() });
        Assert.Same(nextShop.popupCanvas, MainContainer.Current.PopupParentTransform);
    }

    [Fact]
    public void A_delayed_callback_comes_on_a_later_frame_and_only_while_its_node_stays_active()
    {
        var host = Stage.Scene.Add(new Node()).Add(new Ear());
        host.DelayCallback(0, host.HandelEvent);
        // The callback without delay is heard in the first half second. This one would be due at 1
        // s, but the node goes inactive at 0.5 s, which drops it for good even though the node is
        // active again later. Heard therefore ends at 1.
        host.DelayCallback(1, host.HandelEvent);
        Assert.Equal(0, host.Heard);

        Run(0.5f);
        host.Node.Active = false;
        Assert.Null(host.DelayCallback(0, host.HandelEvent));
        host.Node.Active = true;
        Run(2);

        Assert.Equal(1, host.Heard);
    }

    [Fact]
    public void Listeners_hear_one_event_for_each_registration_and_stay_listed_after_a_fault()
    {
        var ear = new Ear();
        new EventManager().Register(ear);
        new EventManager().Register(ear);
        new EventManager().Propagate(ear);
        // Two registrations give two calls on the first event and none on this one, so hearing an
        // event uses a registration up. The listeners are static, which is why a new EventManager
        // each time makes no difference.
        new EventManager().Propagate(ear);
        Assert.Equal(2, ear.Heard);

        new EventManager().Register(new Ear { Fails = true });
        new EventManager().Register(ear);
        // The failing ear is called first and throws, so the one behind it is not reached and
        // stays at 2. Both remain listed.
        Assert.Throws<InvalidOperationException>(() => new EventManager().Propagate(ear));
        Assert.Equal((2, 2), (ear.Heard, EventManager.Listeners.Count));
    }

    private class Plain : IConfig;

    private sealed class Special : Plain;

    private sealed class Ear : Component, IListener, IEvent
    {
        public int Heard { get; private set; }

        public bool Fails { get; init; }

        public void HandelEvent() => Heard += Fails ? throw new InvalidOperationException() : 1;
    }
}
