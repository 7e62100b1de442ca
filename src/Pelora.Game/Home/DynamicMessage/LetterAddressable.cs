namespace Pelora.Game.Home.DynamicMessage;

/// <summary>Releases the message, enlarged, under a parent of its own.</summary>
public sealed class LetterAddressable : MessageRelease
{
    /// <summary>Shown when the check has ended.</summary>
    public required Node dynamicAddressAbleAsset;
    public required Node parentTransform;

    protected override (Node Parent, float Scale, float Y) Placement => (parentTransform, RaisedScale, RaisedY);

    protected override void OnChecked() => dynamicAddressAbleAsset.Active = true;
}
