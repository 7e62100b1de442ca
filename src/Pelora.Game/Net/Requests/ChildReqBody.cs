namespace Pelora.Game.Net.Requests;

/// <summary>What the child form collects; the city is never sent.</summary>
public sealed class ChildReqBody
{
    public string? FirstName { get; set; }

    public string? LastName { get; set; }

    public string? Birthday { get; set; }

    public string? ChildProfileAvatar { get; set; }

    public string? Gender { get; set; }

    public string? ChildId { get; set; }

    public string? City { get; set; }
}
