using Pelora.Game.Core.Startup;

namespace Pelora.Game.Parent.Limits;

/// <summary>The service that enforces the play-time limits.</summary>
public interface ILockService : IService;
