namespace Corvenhold.Services;

public sealed record Account(string UserId, string? Email, string? DisplayName = null, Uri? PhotoUrl = null);

public enum AuthError
{
    None = 0,
    Failure = 1,
    InvalidCredential = 4,
    EmailAlreadyInUse = 8,
    InvalidEmail = 11,
    WrongPassword = 12,
    UserNotFound = 14,
    WeakPassword = 23,
    UnverifiedEmail = 74,
}

/// <summary>How an account request ended: with an account, with an error, or cancelled by a sign-out.</summary>
public sealed record AuthResult(Account? Account, AuthError Error = AuthError.None)
{
    public static readonly AuthResult Cancelled = new(Account: null);

    public bool IsCancelled => Account is null && Error == AuthError.None;

    public static AuthResult Failed(AuthError error) => new(null, error);
}
