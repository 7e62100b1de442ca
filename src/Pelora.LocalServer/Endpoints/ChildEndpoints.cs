using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;
using Pelora.LocalServer.Accounts;

namespace Pelora.LocalServer.Endpoints;

/// <summary>A signed-in parent's changes to their own children.</summary>
internal sealed class ChildEndpoints(AccountStore accounts)
{
    private const string BearerPrefix = "Bearer ";
    private const string Saved = "ذخیره شد.";

    public void Map(IEndpointRouteBuilder routes)
    {
        MapSigned<Child>(routes, "/Account/Child/create_child/", Create);
        MapSigned<Child>(routes, "/Account/Child/update_child/", Update);
        MapSigned<AvatarBody>(routes, "/Account/Child/update_avatar/", UpdateAvatar);
    }

    private void MapSigned<TBody>(IEndpointRouteBuilder routes, string path, Func<int, TBody, object> answer) =>
        routes.MapPost(path, async context =>
        {
            var parentId = Authenticate(context.Request);
            await context.ReplyAsync(answer(parentId, await context.ReadAsync<TBody>()));
        });

    private int Authenticate(HttpRequest request)
    {
        var header = request.Headers.Authorization.ToString();
        var token = header.StartsWith(BearerPrefix, StringComparison.Ordinal) ? header[BearerPrefix.Length..] : null;
        return accounts.OwnerOf(TokenKind.Access, token) ?? throw Refusal.BadAccessToken();
    }

    private object Create(int parentId, Child child)
    {
        Require(child.ChildId, child.FirstName);
        accounts.SaveChild(parentId, child);
        return new { Message = Saved, Data = child };
    }

    private object Update(int parentId, Child sent)
    {
        Require(sent.ChildId, sent.FirstName);
        var child = accounts.ChangeChild(parentId, sent.ChildId, old => sent with { ChildProfileAvatar = old.ChildProfileAvatar });
        return new { Message = Saved, Data = child ?? throw Refusal.NotYourChild() };
    }

    private object UpdateAvatar(int parentId, AvatarBody body)
    {
        Require(body.ChildId, body.Avatar);
        var child = accounts.ChangeChild(parentId, body.ChildId, old => old with { ChildProfileAvatar = body.Avatar });
        return child is null ? throw Refusal.NotYourChild() : new { Message = Saved };
    }

    private static void Require(params string?[] values)
    {
        if (values.Any(string.IsNullOrWhiteSpace))
        {
            throw Refusal.IncompleteChild();
        }
    }

    private sealed record AvatarBody(string? ChildId, string? Avatar);
}
