namespace Corvenhold.Art;

internal sealed record ItemStyle
{
    public static readonly ItemStyle Empty = new();
}

internal static partial class ItemSprites
{
    public static readonly Action<Easel, ItemStyle>[] Painters =
    [
        .. Enumerable.Repeat<Action<Easel, ItemStyle>>((e, _) => e.Put(Icons.Defense, 50, 50, 1), 8),
    ];

    public static Sprite? Find(string id) => id.Length == 5 ? Icons.Attack : null;
}
