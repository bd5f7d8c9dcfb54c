namespace Corvenhold.Engine;

/// <summary>The measurements that text layout needs from whoever draws the glyphs.</summary>
public interface IFont
{
    /// <summary>How far the pen moves past a character, at font size 1.</summary>
    float Advance(char character, bool bold);
}

/// <summary>Stands in for a real font where there is no window.</summary>
public sealed class EstimatedFont : IFont
{
    public float Advance(char character, bool bold) =>
        character switch
        {
            ' ' or '.' or ',' or '!' or ':' or 'i' or 'l' => 0.28f,
            < '\u1100' => 0.58f,
            _ => 0.92f,
        };
}
