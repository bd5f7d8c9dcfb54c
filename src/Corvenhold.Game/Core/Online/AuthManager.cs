namespace Corvenhold.Game;

public sealed class AuthManager : Singleton<AuthManager>
{
    public void InitializeAuthManager() { }
}
