namespace Pelora.Game.Core.Startup;

/// <summary>Marks what can be bound in the service locator.</summary>
public interface IService;
