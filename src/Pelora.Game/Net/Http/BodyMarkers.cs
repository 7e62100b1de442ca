namespace Pelora.Game.Net.Http;

/// <summary>Marks a record that is sent as a request's JSON body.</summary>
public interface IHttpRequestBody;

/// <summary>Marks a record that a reply's JSON body is read into.</summary>
public interface IHttpResponseBody;

/// <summary>Marks a body that holds a token or a one-time code, and so is never logged.</summary>
public interface IConfidential;
