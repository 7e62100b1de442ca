using Pelora.Game.Net.Accounts;

namespace Pelora.Game.Net.Activation;

/// <summary>Holds the live token handler.</summary>
public sealed record VantoriaServerCommunication(VantoriaJwtRequestHandler ServerRequestHandler);
