namespace Pelora.Desktop;

/// <summary>Why the app cannot start, in one line for whoever started it.</summary>
public sealed class StartupException(string message) : Exception(message);
