namespace Pelora.Game.TaskArea.Challenge;

/// <summary>On the root of the delivered picture container: where it wants to lie, and whether it still has to be placed.</summary>
public sealed class ServerImageUiData : Component
{
    /// <summary>The container's bottom inset inside its parent; a negative one makes it longer than the view.</summary>
    public required float offsetMinY;

    private bool isCreate;

    public float OffsetMinY => offsetMinY;

    public bool IsCreate
    {
        get => isCreate;
        set => isCreate = value;
    }

    protected override void OnCreate() => isCreate = true;
}
