namespace Corvenhold.Game;

public sealed class AdBreak : IAdScreen
{
    public void Play(Action<bool> ended) => ended(true);
}
