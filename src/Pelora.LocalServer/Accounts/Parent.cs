using System.Collections.Immutable;

namespace Pelora.LocalServer.Accounts;

/// <summary>One account, as it is stored and as the login reply shows it.</summary>
internal sealed record Parent(int Id, string PhoneNumber, ImmutableList<Child> Children);

/// <summary>A child's profile; its id is unique among the children of one parent.</summary>
internal sealed record Child(
    string? FirstName, string? LastName, string? Birthday, string? ChildProfileAvatar, string? Gender, string? ChildId);
