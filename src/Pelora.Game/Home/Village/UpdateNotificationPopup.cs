namespace Pelora.Game.Home.Village;

/// <summary>Marks a node as an update notice; it does nothing itself.</summary>
public sealed class UpdateNotificationPopup : Component;
