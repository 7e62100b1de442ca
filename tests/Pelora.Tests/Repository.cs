namespace Pelora.Tests;

/// <summary>The checkout that the tests were built from, for the tests that read its files.</summary>
internal static class Repository
{
    public static string Root { get; } = FindRoot(new DirectoryInfo(AppContext.BaseDirectory));

    private static string FindRoot(DirectoryInfo folder) =>
        File.Exists(Path.Combine(folder.FullName, "Pelora.slnx")) ? folder.FullName : FindRoot(folder.Parent!);
}
