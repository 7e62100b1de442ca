namespace Pelora.Studio.Shots;

/// <summary><c>./run shots DIR [NAME] [WIDTHxHEIGHT]</c>: a PNG of every screen, or of the takes named like NAME.</summary>
internal static class ShotsCommand
{
    public static int Run(string folder, string[] options)
    {
        var window = options.Select(ReadSize).FirstOrDefault(size => size is not null) ?? new Viewport(1280, 720);
        var name = options.FirstOrDefault(option => ReadSize(option) is null) ?? "";
        Directory.CreateDirectory(folder);
        return Takes.Run(name, () => new Album(folder, window));
    }

    private static Viewport? ReadSize(string text) =>
        text.Split('x') is [var across, var down] && int.TryParse(across, out var width) && int.TryParse(down, out var height)
            ? new Viewport(width, height)
            : null;
}
