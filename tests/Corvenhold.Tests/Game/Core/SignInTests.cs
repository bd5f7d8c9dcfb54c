/*
 * Exercises the sign-in panel, which is reached through the developer panel: creating an email
 * account, signing in with a password and signing in with the platform account. The constructor
 * opens the panel, and the tests then go through Submit, which fills the form, taps a button,
 * waits for the work to finish and returns the status text. The tests compare that text and the
 * panel's current user.
 */
namespace Corvenhold.Tests;

public sealed class SignInTests : IDisposable
{
    private const string Email = "ann@corvenhold.example";
    private const string Password = "raven-tower";

    private readonly GameDriver game = new();
    /// <summary>
    /// Field initialisers run in the order they are written, so the game above already exists when
    /// the instance is read.
    /// </summary>
    private readonly AuthManager panel = AuthManager.instance;

    public SignInTests()
    {
        game.OpenDeveloperPanel();
        game.Tap("OpenSignInPanel");
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void An_account_opens_only_to_its_password_which_is_not_stored()
    {
        Assert.StartsWith("이메일 계정 생성 성공", Submit("CreateUserWithEmail", Email, Password));
        var id = panel.UserId;
        // The upper-case address must count as the same account, so case does not make room for a
        // second one.
        Assert.EndsWith("EmailAlreadyInUse", Submit("CreateUserWithEmail", Email.ToUpperInvariant(), "another one"));
        game.Tap("AuthSignOut");

        Assert.Equal("이메일 계정 로그인 에러발생 : WrongPassword", Submit("AuthEmailSignIn", Email, "guess!"));
        Assert.Equal("", panel.UserId);
        Assert.Equal(
            $"이메일 계정 로그인 성공\n유저 이메일 : {Email}\n유저 UID : {id}",
            Submit("AuthEmailSignIn", Email, Password)
        );
        Assert.DoesNotContain(Password, game.Store.Load<object>("Accounts")!.ToString());
    }

    /// <summary>
    /// The rows fail for different reasons: passwords that differ, an address without a domain, and
    /// a password of five characters.
    /// </summary>
    [Theory]
    [InlineData(Email, Password, "raven", "서로다른 비밀번호를 입력함")]
    [InlineData("ann", Password, Password, "InvalidEmail")]
    [InlineData(Email, "12345", "12345", "WeakPassword")]
    public void A_flawed_form_makes_no_account(string email, string password, string confirmation, string status)
    {
        Assert.EndsWith(status, Submit("CreateUserWithEmail", email, password, confirmation));
        Assert.Null(panel.user);
    }

    [Fact]
    public void The_platform_account_needs_the_platform_sign_in_first()
    {
        // The same button is tapped before and after the platform sign-in; only the order makes
        // the difference.
        Assert.StartsWith("구글계정 로그인 에러발생", Submit("AuthGoogleSignIn"));
        Assert.StartsWith("구글플레이 로그인 성공", Submit("GooglePlayLogIn"));
        Assert.StartsWith("구글 계정 로그인 성공", Submit("AuthGoogleSignIn"));
    }

    /// <summary>
    /// Leaving out the confirmation repeats the password, so only a test about a mismatch has to
    /// pass one.
    /// </summary>
    private string Submit(string button, string email = "", string password = "", string? confirmation = null)
    {
        panel.emailInputField.Text = email;
        panel.passwordInputField.Text = password;
        panel.passwordConfirmInputField.Text = confirmation ?? password;
        game.Tap(button);
        // Posted callbacks run only when RunPosted is called, so the wait has to pump them itself
        // until nothing is pending. After 30 seconds it gives up, and the caller's assertion then
        // sees whatever status is shown.
        SpinWait.SpinUntil(
            () =>
            {
                game.App.Runtime.RunPosted();
                return Platform.Services.Inbox.Pending == 0;
            },
            TimeSpan.FromSeconds(30)
        );
        return panel.logText.Text;
    }
}
