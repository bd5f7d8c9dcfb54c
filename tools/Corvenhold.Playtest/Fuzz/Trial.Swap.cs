namespace Corvenhold.Playtest;

// Another program renaming a pipe and the good file into one name in turn while the game launches: whatever the game
// finds there, it must neither wait on the pipe nor lose the key or the device's id.
internal sealed partial class Trial
{
    private readonly string? swapsAt;
    private (string Target, string Value)? swapped;

    private PipeSwap? SwapPipe()
    {
        if (swapsAt is null)
            return null;
        // Both hold one value that the game writes again unchanged, so putting the good file back never goes back.
        if (Sound(swapsAt, PathOf(swapsAt), FileBounds.KeyBytes) is not { } good)
        {
            Tell($"the {swapsAt} file is not there to swap a pipe with");
            return null;
        }
        swapped = (swapsAt, ValueIn(good)!);
        Tell($"while it launches, a pipe and the {swapsAt} file take turns in the {swapsAt} file's place");
        return new PipeSwap(PathOf(swapsAt), good, Tell);
    }
}
