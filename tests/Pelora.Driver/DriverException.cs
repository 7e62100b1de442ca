namespace Pelora.Driver;

/// <summary>The app did not do what the driver needed, or logged a fault while it was driven.</summary>
public sealed class DriverException(string message, Exception? cause = null) : Exception(message, cause);
