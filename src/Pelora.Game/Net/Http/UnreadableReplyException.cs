namespace Pelora.Game.Net.Http;

/// <summary>An operation needed something that the backend's reply does not hold.</summary>
public sealed class UnreadableReplyException(string missing) : Exception($"The reply does not hold {missing}.");
