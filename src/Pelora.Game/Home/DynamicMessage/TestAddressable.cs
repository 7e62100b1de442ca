using Pelora.Game.Core.Settings;

namespace Pelora.Game.Home.DynamicMessage;

/// <summary>Releases the message, enlarged, and swaps a waiting screen for the scene when the check has ended.</summary>
public sealed class TestAddressable : MessageRelease
{
    public required Node allObjects;
    public required Node firstLoad;

    protected override (Node Parent, float Scale, float Y) Placement => (Node, RaisedScale, RaisedY);

    protected override void OnStart()
    {
        Log.Info($"{BuildSettings.Current.VersionName}  Versionnn");
        base.OnStart();
    }

    protected override void OnChecked() => (allObjects.Active, firstLoad.Active) = (true, false);
}
