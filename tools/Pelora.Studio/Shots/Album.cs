namespace Pelora.Studio.Shots;

/// <summary>Where screenshots go. A public static method that takes one is a take of <c>./run shots</c>.</summary>
public sealed class Album(string folder, Viewport window)
{
    public void Save(TestApp app, string name)
    {
        var file = Path.Combine(folder, name + ".png");
        app.SaveScreenshot(file, window);
        app.Step();
        Console.WriteLine(file);
    }
}
