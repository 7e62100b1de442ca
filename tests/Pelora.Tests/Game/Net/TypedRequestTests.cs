/*
 * Pins down what each typed request puts on the wire and how its reply becomes a result, a failure
 * callback or an exception. The constructor stores credentials before each test, so requests that
 * need a token carry "a". Tests script a reply, run the request through the manager or handler,
 * and compare the recorded request or the outcome. AssertSent holds the comparison for method,
 * headers and body.
 */
using Pelora.Game.Net.Accounts;
using Pelora.Game.Net.Http;
using Pelora.Game.Net.Requests;
using Pelora.Game.Net.Tokens;

namespace Pelora.Tests.Game.Net;

public sealed class TypedRequestTests : BackendTest
{
    /// <summary>
    /// City is set and LastName is not, to show the difference in the bodies: City is left out
    /// altogether, while the missing last name is written as null.
    /// </summary>
    private static readonly ChildReqBody Child = new()
    {
        FirstName = "سارا",
        Birthday = "140135",
        ChildProfileAvatar = "3",
        Gender = "Male",
        ChildId = "c1",
        City = "یزد",
    };

    public TypedRequestTests() => JwtPrefs.Credentials.SaveCredentials(new JwtCredentials("a", "r", Number, 7));

    [Fact]
    public void Each_request_goes_out_as_the_contract_says()
    {
        // Refusing the account requests brings the refresh request out as well. The refresh then
        // fails with 500, so the stored token stays "a" for the calls that follow.
        Server.Reply("/Account/", 401);
        Server.Reply(Refresh, 500);
        App.Await(Manager.CreatChild(Child, null, null));
        App.Await(Manager.UpdateCreatChild(Child, null, null));
        UpdateAvatar();
        FailureOf((sent, failed) => Manager.GetOtpRequest(Number, sent, failed));
        App.Await(Handler.TryToSignIn(Number, "123456"));

        AssertSent("create_child", "fa", "Bearer a",
            """{"first_name":"سارا","last_name":null,"birthday":"140135","child_profile_avatar":"3","gender":"Male","child_id":"c1"}""");
        AssertSent("update_child", "fa", "Bearer a",
            """{"child_id":"c1","first_name":"سارا","last_name":null,"birthday":"140135","gender":"Male"}""");
        AssertSent(Avatar, "fa", "Bearer a", """{"child_id":"c1","avatar":"5"}""");
        AssertSent("send_auth_otp", "fa", null, """{"phone_number":"09123456789"}""");
        AssertSent(Login, null, null, """{"phone_number":"09123456789","otp":"123456"}""");
        AssertSent(Refresh, null, null, """{"refresh":"r"}""");
        AssertSent("game_version", "fa", null, "");
    }

    /// <summary>
    /// A 201 runs the failure action even though its data is good. A 200 that is no JSON or has no
    /// data throws instead and runs neither action.
    /// </summary>
    [Theory]
    [InlineData(200, """{"data":{"first_name":"سارا"}}""", "سارا")]
    [InlineData(201, """{"data":{"first_name":"سارا"}}""", "failed")]
    [InlineData(200, "<html>", "error")]
    [InlineData(200, """{"message":"ok"}""", "error")]
    public void An_awaitable_request_succeeds_only_with_200_and_its_data(int status, string body, string expected)
    {
        Server.Reply("create_child", status, body);
        string? outcome = null;

        var error = Record.Exception(
            () => App.Await(Manager.CreatChild(Child, child => outcome = child.FirstName, () => outcome = "failed")));

        // An action that ran takes precedence over an exception; "nothing" makes the row fail if
        // neither happened.
        Assert.Equal(expected, outcome ?? (error is UnreadableReplyException ? "error" : "nothing"));
    }

    [Fact]
    public void A_failed_existence_query_is_an_error_and_not_a_no()
    {
        Server.Reply("parent_existence", 200, "{}");
        Assert.False(App.Await(Manager.IsParentExist(Number)));

        // The body says no in so many words, but the 404 makes it an error, so a caller can't
        // mistake a fault for an unknown parent.
        Server.Reply("parent_existence", 404, """{"data":false}""");
        Assert.Throws<UnreadableReplyException>(() => App.Await(Manager.IsParentExist(Number)));
    }

    /// <summary>
    /// The message is taken only from a 4xx reply that has one: an empty text, HTML or a 500 gives
    /// null. The raw body is kept in all four rows.
    /// </summary>
    [Theory]
    [InlineData(422, """{"message":"نه"}""", "نه")]
    [InlineData(422, """{"message":""}""", null)]
    [InlineData(404, "<html>", null)]
    [InlineData(500, """{"message":"نه"}""", null)]
    public void A_failure_carries_the_message_of_a_4xx_reply(int status, string body, string? message)
    {
        Server.Reply(Avatar, status, body);

        var failure = UpdateAvatar()!;

        Assert.Equal((status, body, message), (failure.StatusCode, failure.RawBody, failure.ClientForbiddenActionError?.LocalizedMessage));
    }

    [Fact]
    public void A_fault_in_the_success_action_does_not_run_the_failure_action()
    {
        Server.Reply(Avatar, 204);
        // The exception below is thrown on purpose, so the app has to put up with it.
        App.ToleratesExceptions = true;
        var hasFailed = false;

        Manager.UpdateAvatar("c1", "5", () => throw new InvalidOperationException("the screen has gone"), _ => hasFailed = true);
        // Waits for the exception to be logged; checked earlier, hasFailed would be false simply
        // because nothing had run yet.
        App.WaitUntil(() => App.HasLogged("the screen has gone"));

        Assert.False(hasFailed);
    }

    /// <summary>
    /// Compares the first request to the path. A null header means it must be absent, and an empty
    /// body means a GET without a content type; anything else must be a JSON POST.
    /// </summary>
    private void AssertSent(string path, string? language, string? authorization, string body)
    {
        var request = Server.RequestsTo(path)[0];
        Assert.Equal((language, authorization, body), (request.Header("Accept-Language"), request.Header("Authorization"), request.Body));
        var mediaType = request.Header("Content-Type")?.Split(';')[0];
        Assert.Equal(body == "" ? ("GET", null) : ("POST", "application/json"), (request.Method, mediaType));
    }
}
