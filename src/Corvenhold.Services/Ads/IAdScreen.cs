namespace Corvenhold.Services;

/// <summary>Where the local ad networks play their break.</summary>
public interface IAdScreen
{
    /// <summary>Suspends the program for the break; just before it resumes, tells whether it was watched out.</summary>
    void Play(Action<bool> ended);
}
