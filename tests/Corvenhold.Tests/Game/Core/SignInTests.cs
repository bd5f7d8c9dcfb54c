namespace Corvenhold.Tests;

public sealed class SignInTests : IDisposable
{
    private const string Email = "ann@corvenhold.example";
    private const string Password = "raven-tower";

    private readonly GameDriver game = new();
    private readonly AuthManager panel = AuthManager.instance;

    public SignInTests() => panel.logText = new Label();

    public void Dispose() => game.Dispose();

    [Fact]
    public void An_account_opens_only_to_its_password_which_is_not_stored()
    {
        Assert.StartsWith("이메일 계정 생성 성공", Submit(panel.CreateUserWithEmail, Email, Password));
        string id = panel.UserId;
        Assert.EndsWith(
            "EmailAlreadyInUse",
            Submit(panel.CreateUserWithEmail, Email.ToUpperInvariant(), "another one")
        );
        panel.AuthSignOut();

        Assert.Equal("이메일 계정 로그인 에러발생 : WrongPassword", Submit(panel.AuthEmailSignIn, Email, "guess!"));
        Assert.Equal("", panel.UserId);
        Assert.Equal(
            $"이메일 계정 로그인 성공\n유저 이메일 : {Email}\n유저 UID : {id}",
            Submit(panel.AuthEmailSignIn, Email, Password)
        );
        Assert.DoesNotContain(Password, game.Store.Load<object>("Accounts")!.ToString());
    }

    [Theory]
    [InlineData(Email, Password, "raven", "서로다른 비밀번호를 입력함")]
    [InlineData("ann", Password, Password, "InvalidEmail")]
    [InlineData(Email, "12345", "12345", "WeakPassword")]
    public void A_flawed_form_makes_no_account(string email, string password, string confirmation, string status)
    {
        Assert.EndsWith(status, Submit(panel.CreateUserWithEmail, email, password, confirmation));
        Assert.Null(panel.user);
    }

    [Fact]
    public void The_platform_account_needs_the_platform_sign_in_first()
    {
        Assert.StartsWith("구글계정 로그인 에러발생", Submit(panel.AuthGoogleSignIn));
        Assert.StartsWith("구글플레이 로그인 성공", Submit(panel.GooglePlayLogIn));
        Assert.StartsWith("구글 계정 로그인 성공", Submit(panel.AuthGoogleSignIn));
    }

    private string Submit(Action button, string email = "", string password = "", string? confirmation = null)
    {
        panel.emailInputField = new() { Text = email };
        panel.passwordInputField = new() { Text = password };
        panel.passwordConfirmInputField = new() { Text = confirmation ?? password };
        button();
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
