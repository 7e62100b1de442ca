/*
 * Writes a PNG of the rendered view to the data folder and shows that folder's path in a label;
 * the caller hides the buttons first and shows them again afterwards.
 */
using System.Globalization;

namespace Pelora.Game.Core.Diagnostics;

/// <summary>Saves a screenshot in the data folder.</summary>
public sealed class TakePhoto : Component
{
    public const string ButtonsName = "ButtonsCanvas";

    private static readonly Viewport FullSize = new((int)Screen.Width, (int)Screen.Height);

    public required Label tt;

    public void MakeSceneReadyForPhoto() => Stage.Find(ButtonsName)?.Active = false;

    public void TakeShot()
    {
        // The invariant culture keeps the device's own calendar out of the file name.
        var time = Clock.Now.ToString("dd-MM-yyyy-HH-mm-ss", CultureInfo.InvariantCulture);
        Log.Info(DataFolder.Path);
        tt.Text = DataFolder.Path;
        AtomicFile.Write(DataFolder.PathOf($"SS_{time}.png"), Renderer.CapturePng(FullSize));
        Log.Info("Capture");
    }
}
