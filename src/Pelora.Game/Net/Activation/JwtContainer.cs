using System.Diagnostics.CodeAnalysis;
using Pelora.Game.Core.Configs;
using Pelora.Game.Net.Requests;
using Pelora.Game.Net.Tokens;

namespace Pelora.Game.Net.Activation;

/// <summary>The registry's entry for the server layer: its settings and, once activated, its handler and request manager.</summary>
public sealed class JwtContainer : IConfig
{
    public JwtContainer() => CreateAndResolveDependencies();

    public static JwtContainer Current => ConfigProviderService.Current.GetConfig<JwtContainer>();

    public JwtConfigRepository JwtConfigRepository { get; private set; }

    public VantoriaServerCommunicationInitialization VantoriaServerCommunicationInitialization { get; private set; }

    public ServerBaseURLCreator ServerBaseURLCreator { get; private set; }

    /// <summary>Null until activation, which the splash waits for: every later scene finds it set.</summary>
    public VantoriaServerCommunication VantoriaServerCommunication { get; internal set; } = null!;

    /// <inheritdoc cref="VantoriaServerCommunication"/>
    public JwtExtensionRequestManager JwtExtensionRequestManager { get; private set; } = null!;

    /// <summary>Creates the request manager, unless there is one already.</summary>
    public void InitializeJwtExtensionRequestManager(JwtRequestHandler handler) =>
        JwtExtensionRequestManager ??= new JwtExtensionRequestManager(handler);

    [MemberNotNull(nameof(JwtConfigRepository), nameof(VantoriaServerCommunicationInitialization), nameof(ServerBaseURLCreator))]
    private void CreateAndResolveDependencies()
    {
        JwtConfigRepository = Resources.Load<JwtConfigRepository>(JwtConfigRepository.ResourcePath);
        VantoriaServerCommunicationInitialization = new VantoriaServerCommunicationInitialization();
        ServerBaseURLCreator = new ServerBaseURLCreator();
    }
}
