/*
 * Turns the sign-in panel's button presses into calls on two separate services, the games platform
 * and the account service, and writes each outcome to logText. OnlineServicesManager calls
 * InitializeAuthManager once its dependency check succeeds, and SignInPanel fills in the input
 * fields and the label when it is built. Answers come back through callbacks, while
 * OnAuthStateChanged keeps the copied account details in step with the service when an account
 * signs in or changes.
 */
namespace Corvenhold.Game;

/// <summary>The sign-in panel's rules. Signing in is optional: the player's record belongs to the key, not the account.</summary>
public sealed class AuthManager : Singleton<AuthManager>
{
    public InputField emailInputField = null!;
    public InputField passwordInputField = null!;
    public InputField passwordConfirmInputField = null!;
    public Label logText = null!;

    /// <summary>Null until the online services are up; till then the panel does nothing.</summary>
    public AuthService? auth;
    public Account? user;
    public string displayName = "";
    public string emailAddress = "";
    public Uri? photoUrl;

    public string UserId => user?.UserId ?? "";
    public string DisplayName => displayName;
    public string EmailAddress => emailAddress;
    public Uri? PhotoUrl => photoUrl;

    private static GamesPlatform Games => Platform.Services.Games;

    public void InitializeAuthManager()
    {
        Games.Activate();
        auth = Platform.Services.Auth;
        auth.StateChanged += OnAuthStateChanged;
    }

    public void GooglePlayLogIn()
    {
        if (auth is null)
            return;

        // Signs in to the games platform only. The account service is not touched here;
        // AuthGoogleSignIn does that as a step of its own.
        Games.Authenticate(succeeded =>
            logText.Text = succeeded
                ? $"구글플레이 로그인 성공\n구글플레이 유저 아이디 : {Games.UserId} \n구글플레이 유저네임 : {Games.UserName}"
                : "구글플레이 로그인 실패"
        );
    }

    public void GooglePlayLogOut()
    {
        if (auth is null)
            return;

        // The text is chosen before SignOut, so it tells whether the player was still signed in
        // when the button was pressed.
        logText.Text = Games.IsAuthenticated ? "구글플레이 로그아웃 됨" : "이미 구글플레이 로그아웃 상태임";
        Games.SignOut();
    }

    public void CreateUserWithEmail()
    {
        if (auth is null)
            return;
        // Compared here because CreateUser takes a single password. On a mismatch no request is
        // sent.
        if (passwordInputField.Text != passwordConfirmInputField.Text)
        {
            logText.Text = "서로다른 비밀번호를 입력함";
            return;
        }

        auth.CreateUser(
            emailInputField.Text,
            passwordInputField.Text,
            result =>
            {
                Report(result, "이메일 계정 로그인", "이메일 계정 생성 성공");
                // Report has already put the error on the panel; this adds a readable cause to the
                // log. An error without an arm here gives null, which LogCause skips.
                LogCause(
                    result.Error switch
                    {
                        AuthError.EmailAlreadyInUse => "이미 사용중인 이메일 주소임",
                        AuthError.InvalidEmail => "이메일 형식이 잘못되었음",
                        AuthError.WeakPassword => "6자리 이상의 비밀번호를 입력해야 함",
                        _ => null,
                    }
                );
            }
        );
    }

    public void AuthEmailSignIn() =>
        auth?.SignIn(
            emailInputField.Text,
            passwordInputField.Text,
            result =>
            {
                Report(result, "이메일 계정 로그인", "이메일 계정 로그인 성공");
                LogCause(
                    result.Error switch
                    {
                        AuthError.InvalidEmail => "형식에 맞지 않는 이메일 주소임",
                        AuthError.WrongPassword => "잘못된 암호임",
                        AuthError.UnverifiedEmail => "검증되지 않은 이메일 주소임",
                        _ => null,
                    }
                );
            }
        );

    /// <summary>
    /// Hands the games platform's token to the account service. While auth is null the whole call
    /// is skipped, and the token is not even read.
    /// </summary>
    public void AuthGoogleSignIn() =>
        auth?.SignInWithIdToken(Games.IdToken, result => Report(result, "구글계정 로그인", "구글 계정 로그인 성공"));

    public void AuthSignOut()
    {
        if (auth is null)
            return;

        Games.SignOut();
        auth.SignOut();
        logText.Text = "구글플레이 Auth계정 모두 로그아웃 됨";
    }

    private void OnAuthStateChanged()
    {
        var current = auth!.CurrentUser;
        // An event that brings no change of account stops here, so it does not overwrite the
        // message on the panel.
        if (current == user)
            return;

        // Must come before user is replaced: on a sign-out, UserId still reads the old account and
        // so names the one that has just left.
        logText.Text = current is null
            ? $"Auth 로그아웃 됨,  유저 아이디 : {UserId}"
            : $"Auth 로그인 됨, 유저 아이디 : {current.UserId}";
        user = current;
        if (current is not null)
            (displayName, emailAddress, photoUrl) = (current.DisplayName ?? "", current.Email ?? "", current.PhotoUrl);
    }

    /// <summary>
    /// The first matching arm wins: an account means success whatever else the result holds, then a
    /// cancellation, then any other failure. A cancelled result without an account, for the attempt
    /// "구글계정 로그인", reads "구글계정 로그인 거부됨".
    /// </summary>
    private void Report(AuthResult result, string attempt, string success) =>
        logText.Text = result switch
        {
            { Account: { } account } => $"{success}\n유저 이메일 : {account.Email}\n유저 UID : {account.UserId}",
            { IsCancelled: true } => $"{attempt} 거부됨",
            _ => $"{attempt} 에러발생 : {result.Error}",
        };

    private static void LogCause(string? cause)
    {
        if (cause is not null)
            Log.Error(cause);
    }
}
