namespace Pelora.Driver;

/// <summary>The ways in which a server answers wrongly.</summary>
public enum ReplyFault
{
    Empty,
    WebPage,
    Null,
    EmptyObject,
    EmptyList,

    /// <summary>The real reply's JSON, with every text, number and flag in it replaced by null.</summary>
    Hollow,

    /// <summary>The first half of the real reply, sent as if it were whole.</summary>
    Half,
    Unauthorized,
    ServerError,
    Cut,
}
