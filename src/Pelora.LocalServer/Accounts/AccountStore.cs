using System.Buffers.Text;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Pelora.Engine.Storage;
using Pelora.LocalServer.Endpoints;

namespace Pelora.LocalServer.Accounts;

/// <summary>Parents, their children and the hashes of their tokens, kept in a file and its spare, replaced on every change.</summary>
internal sealed class AccountStore
{
    private const int TokenBytes = 32;
    private static readonly TimeSpan AccessLifetime = TimeSpan.FromMinutes(15);
    private static readonly TimeSpan RefreshLifetime = TimeSpan.FromDays(180);
    private static readonly JsonSerializerOptions Format = new(Wire.Json) { RespectNullableAnnotations = true };

    private readonly Lock _lock = new();
    private readonly string _path;
    private readonly string _sparePath;
    private readonly TimeProvider _time;
    private readonly Records _records;

    public AccountStore(string folder, TimeProvider time)
    {
        _path = Path.Combine(folder, "accounts.json");
        _time = time;
        _sparePath = Path.Combine(folder, "accounts.good.json");
        _records = Load(_path) ?? Load(_sparePath) ?? new Records();
    }

    public bool HasParent(string phoneNumber)
    {
        lock (_lock)
        {
            return _records.Parents.Exists(parent => parent.PhoneNumber == phoneNumber);
        }
    }

    public Parent FindOrAddParent(string phoneNumber)
    {
        lock (_lock)
        {
            if (_records.Parents.Find(parent => parent.PhoneNumber == phoneNumber) is { } known)
            {
                return known;
            }

            _records.Parents.Add(new Parent(_records.Parents.Count + 1, phoneNumber, []));
            Save();
            return _records.Parents[^1];
        }
    }

    /// <summary>Adds the child, or replaces the parent's child of the same id, so that a repeated request does no harm.</summary>
    public void SaveChild(int parentId, Child child)
    {
        lock (_lock)
        {
            var index = _records.Parents.FindIndex(parent => parent.Id == parentId);
            var children = _records.Parents[index].Children;
            var place = children.FindIndex(known => known.ChildId == child.ChildId);
            children = place < 0 ? children.Add(child) : children.SetItem(place, child);
            _records.Parents[index] = _records.Parents[index] with { Children = children };
            Save();
        }
    }

    /// <summary>Returns the changed child, or null when this parent has none of that id.</summary>
    public Child? ChangeChild(int parentId, string? childId, Func<Child, Child> change)
    {
        lock (_lock)
        {
            var parent = _records.Parents.Single(parent => parent.Id == parentId);
            if (parent.Children.Find(child => child.ChildId == childId) is not { } old)
            {
                return null;
            }

            var changed = change(old);
            SaveChild(parentId, changed);
            return changed;
        }
    }

    public string IssueToken(TokenKind kind, int parentId)
    {
        var token = Base64Url.EncodeToString(RandomNumberGenerator.GetBytes(TokenBytes));
        var lifetime = kind == TokenKind.Access ? AccessLifetime : RefreshLifetime;
        var now = _time.GetUtcNow();
        lock (_lock)
        {
            _records.Grants.RemoveAll(grant => grant.Expires <= now);
            _records.Grants.Add(new Grant(Hash(token), kind, parentId, now + lifetime));
            Save();
        }

        return token;
    }

    /// <summary>The id of the parent that a live token of this kind was issued to.</summary>
    public int? OwnerOf(TokenKind kind, string? token)
    {
        var hash = Hash(token ?? "");
        var now = _time.GetUtcNow();
        lock (_lock)
        {
            return _records.Grants.Find(grant => grant.Hash == hash && grant.Kind == kind && grant.Expires > now)?.ParentId;
        }
    }

    /// <summary>Notes a number that was left in the older registration form.</summary>
    public void Subscribe(string phoneNumber)
    {
        lock (_lock)
        {
            _records.Subscribers.Add(phoneNumber);
            Save();
        }
    }

    private static string Hash(string token) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(token)));

    private static Records? Load(string path)
    {
        try
        {
            return File.Exists(path) ? JsonSerializer.Deserialize<Records>(File.ReadAllBytes(path), Format) : null;
        }
        catch (JsonException)
        {
            // The app must still start; the damaged file is kept for whoever wants to repair it.
            File.Move(path, path + ".damaged", overwrite: true);
            return null;
        }
    }

    // The app keeps the child's id, and could not update a child whom a damaged file had taken with it.
    private void Save()
    {
        var bytes = JsonSerializer.SerializeToUtf8Bytes(_records, Format);
        OwnerOnly.Replace(_path, bytes);
        OwnerOnly.Replace(_sparePath, bytes);
    }

    private sealed record Grant(string Hash, TokenKind Kind, int ParentId, DateTimeOffset Expires);

    private sealed class Records
    {
        public List<Parent> Parents { get; init; } = [];

        public List<Grant> Grants { get; init; } = [];

        public HashSet<string> Subscribers { get; init; } = [];
    }
}
