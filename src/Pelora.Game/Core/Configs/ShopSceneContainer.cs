namespace Pelora.Game.Core.Configs;

/// <summary>The shop's scene container, which takes the popups as soon as it is created.</summary>
public sealed class ShopSceneContainer : SceneContainer
{
    protected override void OnCreate() => TakePopups();
}
