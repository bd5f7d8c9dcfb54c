namespace Corvenhold.Art;

/// <summary>The pictures that tables and saved records name by path.</summary>
public static class Sprites
{
    private static readonly Sprite Missing = new("Missing", Easel.IconSize, Easel.IconSize, Icons.Faq.Paint)
    {
        IsFallback = true,
    };

    /// <summary>Loads "ItemSprites/id" or "CharacterSprites/id". Any other path gives a fallback picture.</summary>
    public static Sprite Load(string path) =>
        path.Split('/') switch
        {
            ["ItemSprites", var id] => ItemSprites.Find(id),
            ["CharacterSprites", var id] => Portraits.Find(id),
            _ => null,
        } ?? Missing;
}
