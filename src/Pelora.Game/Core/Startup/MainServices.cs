using Pelora.Game.Core.Configs;

namespace Pelora.Game.Core.Startup;

/// <summary>Registers the shared state objects that exist for the whole run.</summary>
public sealed class MainServices : Component, IService
{
    /// <summary>The host for delayed calls that a scene offered last; it dies with that scene.</summary>
    public MethodTimeScheduler? MethodTimeScheduler { get; set; }

    protected override void OnCreate()
    {
        var registry = ConfigProviderService.Current;
        registry.RegisterConfig(new Net.Activation.JwtContainer());
        registry.RegisterConfig(new MainContainer());
        registry.RegisterConfig(new TaskArea.Flow.ZenthornContainer());
        registry.RegisterConfig(new Parent.Settings.SettingContainer());
        registry.RegisterConfig(new Parent.Limits.TimeSettingManagement());
        _ = new Home.Shop.ShopDataContainer();
        registry.RegisterConfig(new Home.Announcements.PopupContainer());
    }
}
