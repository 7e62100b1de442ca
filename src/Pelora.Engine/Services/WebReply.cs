namespace Pelora.Engine.Services;

/// <summary>How a <see cref="WebRequest"/> ended. The status is 0 when no reply came, and the error empty on success.</summary>
public sealed record WebReply(int Status, string Text, string Error)
{
    public bool Succeeded => Error == "";

    internal static WebReply Failure(string error) => new(0, "", error);
}
