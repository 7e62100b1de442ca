using System.Security.Cryptography;

namespace Pelora.LocalServer.Accounts;

/// <summary>The newest code sent to each number; it works once, for a few minutes and a few guesses.</summary>
internal sealed class OneTimeCodes(TimeProvider time)
{
    private const int CodeLength = 6;
    private const int MaxGuesses = 5;
    private static readonly TimeSpan Lifetime = TimeSpan.FromMinutes(3);

    private readonly Lock _lock = new();
    private readonly Dictionary<string, (string Code, DateTimeOffset Expires, int GuessesLeft)> _pending = [];

    public string Issue(string phoneNumber)
    {
        var code = RandomNumberGenerator.GetString("0123456789", CodeLength);
        lock (_lock)
        {
            _pending[phoneNumber] = (code, time.GetUtcNow() + Lifetime, MaxGuesses);
        }

        return code;
    }

    public bool Redeem(string phoneNumber, string? guess)
    {
        lock (_lock)
        {
            if (!_pending.Remove(phoneNumber, out var sent) || time.GetUtcNow() >= sent.Expires)
            {
                return false;
            }

            if (guess != sent.Code && --sent.GuessesLeft > 0)
            {
                _pending[phoneNumber] = sent;
            }

            return guess == sent.Code;
        }
    }
}
