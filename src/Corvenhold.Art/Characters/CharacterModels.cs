namespace Corvenhold.Art;

/// <summary>The model of every row of the character table.</summary>
public static class CharacterModels
{
    private static readonly System.Collections.Concurrent.ConcurrentDictionary<string, Model> Models = [];

    public static Model Of(string uniqueId) => Models.GetOrAdd(uniqueId, Make);

    private static Model Make(string id)
    {
        var size =
            id.StartsWith("Boss") ? 1.5f
            : id.StartsWith("Pet") ? 0.55f
            : 1;
        return new(
            id,
            () =>
                MeshBuilder.Build(m =>
                    m.Ball(Color.White, new(0, 0.7f * size, 0), new Vector3(0.35f, 0.7f, 0.35f) * size)
                )
        )
        {
            Skeleton = new Rig(Gait.Walk, 1.4f, 0.4f).ToSkeleton(size),
            Graph = CharacterGraph.For(Gait.Walk, Strike.Lunge),
            Height = 1.4f * size,
            ShadowRadius = 0.4f * size,
        };
    }
}
