namespace Pelora.Game.Home.Village;

/// <summary>
/// Turns scrolling into camera movement, so that the land keeps its place in the world whether a finger, the glance or the
/// pan moves the view; and slides the far and near layers past at their own pace.
/// </summary>
public sealed class VillageView : Component
{
    public required Node camera;

    /// <summary>The content of a scroll view that hangs on the camera.</summary>
    public required Node land;

    /// <summary>Layers that stay with the screen, each with its speed as a share of the land's.</summary>
    public required (Node Layer, float Pace)[] layers;

    private float _x;

    protected override void OnCreate() => LookAt(camera.GlobalPosition.X);

    protected override void OnFrameEnd()
    {
        var scrolled = -land.Position.X - _x;
        LookAt(camera.GlobalPosition.X + scrolled);
    }

    private void LookAt(float x)
    {
        var reach = (land.Size.X - Screen.Width) / 2;
        _x = Math.Clamp(x, -reach, reach);
        camera.GlobalPosition = (_x, 0);
        land.Position = (-_x, 0);
        foreach (var (layer, pace) in layers)
        {
            layer.Position = layer.Position with { X = -_x * pace };
        }
    }
}
