namespace Pelora.LocalServer.Accounts;

internal enum TokenKind
{
    Access,
    Refresh,
}
