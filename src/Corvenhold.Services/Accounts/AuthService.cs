/*
 * Registers and signs in users against a list of accounts in the save store, and keeps track of
 * who is signed in. A request is first checked on the caller's thread; a bad one goes to Refuse,
 * the others to Answer, which waits for the work and then decides on the result. Both reply
 * through the inbox, so a caller never gets its answer before its own call returns. A success
 * changes CurrentUser before the caller hears of it.
 */
using System.Net.Mail;

namespace Corvenhold.Services;

/// <summary>Accounts kept on this computer. Passwords are hashed on a worker; answers come on the main thread.</summary>
public sealed class AuthService(ISaveStore store, GamesPlatform games, Inbox inbox)
{
    private const string AccountsKey = "Accounts";
    private const int MinPasswordLength = 6;

    /// <summary>
    /// A count rather than a flag, so that only older requests are cancelled: one made at 0 and
    /// answered at 1 is dropped, while one made after that sign-out sees 1 both times and goes
    /// through.
    /// </summary>
    private int signOuts;

    public event Action? StateChanged;

    public Account? CurrentUser { get; private set; }

    public void CreateUser(string email, string password, Action<AuthResult> answered)
    {
        if (!IsEmail(email))
            Refuse(AuthError.InvalidEmail, answered);
        else if (password.Length < MinPasswordLength)
            Refuse(AuthError.WeakPassword, answered);
        else
            Answer(Task.Run(() => PasswordHash.Of(password)), hash => Register(email, hash), answered);
    }

    public void SignIn(string email, string password, Action<AuthResult> answered)
    {
        if (!IsEmail(email))
            Refuse(AuthError.InvalidEmail, answered);
        else if (Find(LoadAccounts(), email) is not { } entry)
            Refuse(AuthError.UserNotFound, answered);
        else
            Answer(
                Task.Run(() => entry.Password.Matches(password)),
                matches => matches ? new(entry.Account) : AuthResult.Failed(AuthError.WrongPassword),
                answered
            );
    }

    public void SignInWithIdToken(string? idToken, Action<AuthResult> answered) =>
        Answer(
            Task.FromResult(games.AccountOf(idToken)),
            account => account is null ? AuthResult.Failed(AuthError.InvalidCredential) : new(account),
            answered
        );

    /// <summary>Also cancels the requests under way.</summary>
    public void SignOut()
    {
        signOuts++;
        Become(null);
    }

    /// <summary>
    /// Runs when the hash is delivered, not when the request is made. The accounts are loaded only
    /// here, so of two overlapping requests for one address the second finds the first's entry and
    /// is refused.
    /// </summary>
    private AuthResult Register(string email, PasswordHash password)
    {
        var accounts = LoadAccounts();
        if (Find(accounts, email) is not null)
            return AuthResult.Failed(AuthError.EmailAlreadyInUse);

        var account = new Account(Guid.NewGuid().ToString("N"), email);
        accounts.Add(new(account, password));
        return store.Save(AccountsKey, accounts) ? new(account) : AuthResult.Failed(AuthError.Failure);
    }

    private void Refuse(AuthError error, Action<AuthResult> answered) =>
        inbox.Post(() => answered(AuthResult.Failed(error)));

    private void Answer<T>(Task<T> work, Func<T, AuthResult> decide, Action<AuthResult> answered)
    {
        var signOutsAtRequest = signOuts;
        inbox.When(
            work,
            outcome =>
            {
                // A cancelled request skips decide altogether, so a sign-out during the hashing
                // also means that no new account is stored.
                var result = signOuts == signOutsAtRequest ? decide(outcome) : AuthResult.Cancelled;
                if (result.Account is not null)
                    Become(result.Account);
                answered(result);
            }
        );
    }

    private void Become(Account? account)
    {
        CurrentUser = account;
        StateChanged?.Invoke();
    }

    private List<Entry> LoadAccounts() => store.Load<List<Entry>>(AccountsKey) ?? [];

    private static Entry? Find(List<Entry> accounts, string email) =>
        accounts.Find(entry => email.Equals(entry.Account.Email, StringComparison.OrdinalIgnoreCase));

    /// <summary>
    /// The parser also takes a display name followed by a bracketed address; comparing the parsed
    /// address with the whole text refuses that form.
    /// </summary>
    private static bool IsEmail(string text) => MailAddress.TryCreate(text, out var parsed) && parsed.Address == text;

    internal sealed record Entry(Account Account, PasswordHash Password);
}
