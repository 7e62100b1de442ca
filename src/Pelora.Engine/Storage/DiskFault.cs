namespace Pelora.Engine.Storage;

/// <summary>Tells the failures of a disk, which are survived, from mistakes in the code.</summary>
public static class DiskFault
{
    public static bool Is(Exception error) => error is IOException or UnauthorizedAccessException;
}
