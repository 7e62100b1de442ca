namespace Pelora.Media;

/// <summary>A problem that whoever runs the tool can mend, told in one line.</summary>
public sealed class MediaException(string message) : Exception(message);
