/*
 * Turns each backend operation into a typed request and passes it to the controller. GetOtpRequest
 * and UpdateAvatar return at once and report through actions, with details on failure. The child
 * and version methods go through Ask, whose task must be awaited to notice an unreadable reply,
 * and IsParentExist returns its answer directly.
 */
using Pelora.Game.Net.Http;
using Pelora.Game.Net.Tokens;

namespace Pelora.Game.Net.Requests;

/// <summary>
/// One method for each thing the app asks of its backend. The awaitable ones raise
/// <see cref="UnreadableReplyException"/> when the reply they need cannot be read.
/// </summary>
public sealed class JwtExtensionRequestManager(JwtRequestHandler handler)
{
    private readonly JwtExtensionRequestController _controller = new(handler);

    public void GetOtpRequest(string phoneNumber, Action? onSuccess, Action<JwtExtensionFailureResponse>? onFail) =>
        _controller.SendRequest<GetOtpResponseBody>(new GetOtpRequest(new(phoneNumber)), _ => onSuccess?.Invoke(), onFail);

    /// <summary>Raises an error for any failure, which must not be taken for "no such parent".</summary>
    public async Task<bool> IsParentExist(string phoneNumber)
    {
        // A failing status leaves no parsed body, so RequireBody raises instead of the method
        // answering false.
        var reply = await _controller.SendAsyncRequest<ParentExistenceResponseBody>(new ParentExistenceRequest(new(phoneNumber)));
        return reply.RequireBody().IsUserExist;
    }

    public Task CreatChild(ChildReqBody child, Action<ChildInfo>? onSuccess, Action? onFail)
    {
        var request = new CreateChildRequest(
            new(child.FirstName, child.LastName, child.Birthday, child.ChildProfileAvatar, child.Gender, child.ChildId));
        return Ask(request, (CreateChildResponseBody reply) => reply.ChildInfo, onSuccess, onFail);
    }

    public Task UpdateCreatChild(ChildReqBody child, Action<ChildInfo>? onSuccess, Action? onFail)
    {
        // The arguments are all texts matched by position, with the id first here but last in
        // CreatChild, so a swap would still compile. The avatar is left out; UpdateAvatar changes
        // it.
        var request = new UpdateChildRequest(new(child.ChildId, child.FirstName, child.LastName, child.Birthday, child.Gender));
        return Ask(request, (UpdateChildResponseBody reply) => reply.ChildInfo, onSuccess, onFail);
    }

    public void UpdateAvatar(string childId, string avatarId, Action? onSuccess, Action<JwtExtensionFailureResponse>? onFail) =>
        _controller.SendRequest<UpdateAvatarResponseBody>(
            new UpdateAvatarRequest(new(childId, avatarId)), _ => onSuccess?.Invoke(), onFail);

    public Task GetGameVersion(Action<GameVersion>? onSuccess, Action? onFail) =>
        Ask(new GetGameVersionRequest(new()), (GetGameVersionResponseBody reply) => reply.GameVersion, onSuccess, onFail);

    private async Task Ask<TReply, TData>(
        IJwtExtensionRequest request, Func<TReply, TData?> data, Action<TData>? onSuccess, Action? onFail)
        where TReply : JwtExtensionSuccessResponseBody
    {
        var reply = await _controller.SendAsyncRequest<TReply>(request);
        // Stricter than IsShowingSuccess: a 201 goes to onFail.
        if (reply.StatusCode != HttpStatus.Ok)
        {
            onFail?.Invoke();
            return;
        }

        // A 200 reply of {"data": null} parses but yields null here, so this raises and neither
        // action runs.
        var result = data(reply.RequireBody()) ?? throw new UnreadableReplyException("any data");
        onSuccess?.Invoke(result);
    }
}
