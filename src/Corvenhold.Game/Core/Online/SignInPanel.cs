/*
 * Lays out the sign-in dialog and connects it to AuthManager, which does the work. Build stores
 * the text fields and the message label in the manager, whose handlers read and write them there,
 * so they have to exist before a button is pressed.
 */
namespace Corvenhold.Game;

/// <summary>The controls of <see cref="AuthManager"/>.</summary>
public sealed class SignInPanel : PopUp
{
    private readonly AuthManager auth = AuthManager.instance;

    protected override Widget Build() =>
        Dialog(
                "계정 로그인",
                Close,
                auth.emailInputField = TextField("이메일"),
                auth.passwordInputField = TextField("비밀번호", masked: true),
                auth.passwordConfirmInputField = TextField("비밀번호 확인 (새 계정)", masked: true),
                EvenRow(
                    SecondaryButton("계정 만들기", auth.CreateUserWithEmail),
                    PrimaryButton("이메일 로그인", auth.AuthEmailSignIn)
                ),
                Divider(),
                Grid(
                    2,
                    Space.Medium,
                    InfoButton("구글플레이 로그인", auth.GooglePlayLogIn),
                    SecondaryButton("구글플레이 로그아웃", auth.GooglePlayLogOut),
                    InfoButton("구글 계정 로그인", auth.AuthGoogleSignIn),
                    DangerButton("모두 로그아웃", auth.AuthSignOut)
                ),
                Well(auth.logText = Note("로그인하지 않아도 게임은 Key로 저장됩니다.")).High(130)
            )
            .Broad();

    /// <summary>
    /// Empties both password fields when the panel is disabled, so they do not reappear when it is
    /// shown again. The email address is left in place.
    /// </summary>
    protected override void OnDisable() => auth.passwordInputField.Text = auth.passwordConfirmInputField.Text = "";
}
