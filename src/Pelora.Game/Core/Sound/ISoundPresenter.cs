using Pelora.Game.Core.Startup;

namespace Pelora.Game.Core.Sound;

/// <summary>What <see cref="SoundPresenter"/> is bound as.</summary>
public interface ISoundPresenter : IService;
