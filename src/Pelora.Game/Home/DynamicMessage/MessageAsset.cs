namespace Pelora.Game.Home.DynamicMessage;

/// <summary>The maker's message as its package holds it; a new id has it shown again.</summary>
public sealed record MessageAsset
{
    public required int Id { get; init; }

    public required RemoteTree Panel { get; init; }
}
